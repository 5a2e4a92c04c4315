namespace Lastlamp.Engine;

/// <summary>Tweens of the usual properties. Each has the node or component as its target.</summary>
public static class Tweens
{
    public static Motion TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, to, seconds).Of(node);

    public static Motion TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds).Of(node);

    public static Motion TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.Scale, value => node.Scale = value, to, seconds).Of(node);

    public static Motion TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Motion TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp).Of(graphic);

    public static Motion TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).Of(graphic);

    public static Motion TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).Of(group);

    /// <summary>Knocks the scale by the amount and lets it swing back to what it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far, from 0 to 1, it swings to the other side.</param>
    public static Tween PunchScale(this Node node, Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
        Wobble(node, () => node.Scale, value => node.Scale = value, seconds, vibrato,
            swing => swing % 2 == 0 ? amount : -amount * elasticity);

    /// <summary>Jolts the node to and fro, ever less, and ends where it began.</summary>
    /// <param name="randomness">How many degrees a jolt may stray from the opposite of the last one.</param>
    public static Tween ShakePosition(this Node node, Vector2 strength, float seconds, int vibrato = 10, float randomness = 90)
    {
        var angle = Random.Shared.NextSingle() * 360;
        return Wobble(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, seconds, vibrato,
            _ => Geometry.Direction(angle += 180 + (Random.Shared.NextSingle() * 2 - 1) * randomness) * strength);
    }

    private static Tween Wobble(Node node, Func<Vector2> get, Action<Vector2> set, float seconds, int vibrato, Func<int, Vector2> swingAt)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector2[swings + 1];
        for (var i = 1; i < swings; i++)
            offsets[i] = swingAt(i - 1) * (1 - (i - 1f) / swings);

        return new Motion(seconds, () =>
        {
            var rest = get();
            return new Course(t =>
            {
                var swing = Math.Min((int)(t * swings), swings - 1);
                set(rest + Vector2.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(t * swings - swing)));
            });
        }).Of(node).Eased(Ease.Linear);
    }

    private static Motion Of(this Motion motion, SceneObject target) => (Motion)motion.WithTarget(target);
}
