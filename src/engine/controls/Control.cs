/*
 * Tracks whether the pointer hovers over or presses a node and shows the resulting state on a
 * graphic. Pointer events and the style properties store their value first and then call
 * ShowState, which reads State, picks the matching tint or sprite, applies it to Face and raises
 * StateShown. Subclasses decide what a click or drag does and test IsUsable before acting on it.
 */
namespace Lastlamp.Engine;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>How a control shows its state on its face.</summary>
public enum Feedback { None, Tint, SpriteSwap }

public readonly record struct StateTints(Color Normal, Color Hovered, Color Pressed, Color Disabled, float FadeSeconds = 0.1f)
{
    public static StateTints Default { get; } =
        new(Color.White, Color.White.Shaded(1.15f), Color.White.Shaded(0.8f), Color.White.Shaded(0.55f));
}

public readonly record struct StateSprites(Sprite? Hovered, Sprite? Pressed, Sprite? Disabled);

/// <summary>Something that the pointer works, and that shows being hovered, pressed or disabled.</summary>
public abstract class Control : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private bool hovered;
    private bool pressed;
    private Tween? fade;

    public bool Interactable { get; set => Restyle(ref field, value); } = true;

    public Feedback Feedback { get; set => Restyle(ref field, value); } = Feedback.Tint;

    public StateTints Tints { get; set => Restyle(ref field, value); } = StateTints.Default;

    public StateSprites Sprites { get; set => Restyle(ref field, value); }

    /// <summary>The graphic that shows the state; by default the node's own.</summary>
    public Graphic? Face { get => field ?? Node.Graphic; set; }

    /// <summary>Raised whenever the state is shown, for looks that need more than the face.</summary>
    public Signal<ControlState> StateShown { get; } = new();

    /// <summary>
    /// The order of the tests is the precedence: Disabled hides a press, and a press hides
    /// hovering. A pressed control stays Pressed when the pointer leaves it, since OnPointerExit
    /// clears only hovered.
    /// </summary>
    public ControlState State =>
        !Interactable ? ControlState.Disabled : pressed ? ControlState.Pressed : hovered ? ControlState.Hovered : ControlState.Normal;

    /// <summary>Shown, interactable, and under no canvas group that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            // One enabled group that is not interactable blocks everything beneath it, and a
            // nearer interactable group does not lift that.
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Group is { Enabled: true, Interactable: false })
                    return false;
            }
            return Enabled && Node.ActiveInHierarchy && Interactable;
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => Show(ref hovered, true);

    public void OnPointerExit(PointerEvent pointer) => Show(ref hovered, false);

    /// <summary>
    /// Any other button, or a control that is not usable, stores false, which also ends a press
    /// already shown.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent pointer) => Show(ref pressed, pointer.Button == PointerButton.Left && IsUsable);

    public void OnPointerUp(PointerEvent pointer) => Show(ref pressed, false);

    protected override void OnEnable() => ShowState(fading: false);

    /// <summary>
    /// Nothing is redrawn here; OnEnable shows the cleared state, without a fade, when the control
    /// comes back.
    /// </summary>
    protected override void OnDisable() => hovered = pressed = false;

    private void Show(ref bool flag, bool value)
    {
        flag = value;
        ShowState(fading: true);
    }

    /// <summary>
    /// Stores a property's backing field, and redraws at once if the value differs and the control
    /// is running. Before that the value is only stored, and OnEnable shows it.
    /// </summary>
    private void Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (IsRunning)
            ShowState(fading: false);
    }

    private void ShowState(bool fading)
    {
        var (tint, sprite) = State switch
        {
            ControlState.Hovered => (Tints.Hovered, Sprites.Hovered),
            ControlState.Pressed => (Tints.Pressed, Sprites.Pressed),
            ControlState.Disabled => (Tints.Disabled, Sprites.Disabled),
            _ => (Tints.Normal, null),
        };
        // Null takes off the sprite of an earlier state, also after Feedback has been switched
        // away from SpriteSwap.
        if (Face is Image image)
            image.StateSprite = Feedback == Feedback.SpriteSwap ? sprite : null;
        if (Face is { } face)
            TintFace(face, Feedback == Feedback.Tint ? tint : Color.White, fading);
        StateShown.Invoke(State);
    }

    private void TintFace(Graphic face, Color tint, bool fading)
    {
        // A fade still under way would go on writing the tint and fight the new one, so it ends
        // first.
        fade?.Kill();
        if (fading && face.Tint != tint)
            fade = Tween.To(() => face.Tint, value => face.Tint = value, tint, Tints.FadeSeconds, Color.Lerp).Unscaled();
        else
            face.Tint = tint;
    }
}
