/*
 * Adds up the children's demands along the stack, takes the largest across it, and sizes and
 * places the children from them. Layout calls Arrange for widths and then for heights, and the
 * axis selects sharing out the room or fitting each child by itself. Measure and the arranging
 * loops refill the same list through Members, so this group's Measure must not run inside such a
 * loop.
 */
namespace Lastlamp.Engine;

/// <summary>Puts the children in a row or a column.</summary>
public sealed class StackLayout(int direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether a child without a fixed size across the stack is as wide as the column, or as high as the row.</summary>
    public bool Stretches { get; set => Change(ref field, value); } = true;

    internal override Demand Measure(int axis)
    {
        var members = Members();
        float min = 0, preferred = 0, flexible = 0;
        foreach (var child in members)
        {
            var demand = Layout.Measure(child, axis);
            min = Combine(min, demand.Min);
            preferred = Combine(preferred, demand.Preferred);
            flexible = Combine(flexible, demand.Flexible);
        }
        var extra = Padding.Total[axis] + (axis == direction ? Spacing * Math.Max(0, members.Count - 1) : 0);
        return new Demand(min + extra, preferred + extra, flexible);

        float Combine(float total, float one) => axis == direction ? total + one : Math.Max(total, one);
    }

    internal override void Arrange(int axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(int axis)
    {
        var total = Measure(axis);
        var room = Node.Size[axis];
        // With a minimum of 200, a preferred 300 and room for 250 this is 0.5, so each child gets
        // half of its own range. Below the minimum it is 0 and the children overflow.
        var towardsPreferred = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        var spare = Math.Max(0, room - total.Preferred);
        var share = total.Flexible > 0 ? spare / total.Flexible : 0;
        // Flexible children use up the spare room, so Alignment shifts the stack only when there
        // are none.
        var position = AlignedStart(axis, InnerSize(axis) - (total.Flexible > 0 ? 0 : spare));
        foreach (var child in Members())
        {
            var demand = Layout.Measure(child, axis);
            var size = float.Lerp(demand.Min, demand.Preferred, towardsPreferred) + demand.Flexible * share;
            Place(child, axis, position, size);
            position += size + Spacing;
        }
    }

    private void ArrangeAcross(int axis)
    {
        var room = InnerSize(axis);
        foreach (var child in Members())
        {
            var demand = Layout.Measure(child, axis);
            var stretched = demand.Flexible > 0 || (Stretches && child.Get<LayoutElement>()?.Preferred(axis) is null);
            // The minimum wins over the room: a LayoutElement with only a PreferredWidth of 240
            // also demands 240 as its minimum, and overflows a room of 200.
            var size = Math.Max(demand.Min, stretched ? room : Math.Min(room, demand.Preferred));
            Place(child, axis, AlignedStart(axis, size), size);
        }
    }
}
