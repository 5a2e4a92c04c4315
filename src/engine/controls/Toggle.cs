/*
 * Switches between on and off by click or by code, and shows a mark while on. Every change goes
 * through Set, which also switches off the other members of the group.
 */
namespace Lastlamp.Engine;

public sealed class Toggle : Control, IPointerClick
{
    private bool isOn;

    /// <summary>Active while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            // Leaves the old group before joining the new one; null only leaves, which is how
            // OnDestroy drops out of the list.
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetQuietly(bool on) => Set(on, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        // Only clicks are held to AllowsNone; code can still switch off a group's last toggle.
        if (pointer.Button == PointerButton.Left && IsUsable && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        Mark?.Active = on;
        if (on && Group is not null)
        {
            // FindAll returns a new list, so a listener may change Members during the loop. The
            // others report false before this toggle reports true.
            foreach (var other in Group.Members.FindAll(member => member != this))
                other.Set(false, notify);
        }
        if (notify)
            Changed.Invoke(on);
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];
}
