namespace Lastlamp.Engine;

/// <summary>What becomes of text that does not fit its rectangle.</summary>
public enum Overflow { Spill, Ellipsis, Truncate }

/// <summary>A text in its node's rectangle. It is set again only when the text, a setting or the rectangle changes.</summary>
public abstract partial class Label : Graphic
{
    private protected Label() => CatchesPointer = false;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    /// <summary>The size as authored; see <see cref="FittedSize"/>.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 32;

    public bool Bold { get; set => Change(ref field, value); }

    public bool Italic { get; set => Change(ref field, value); }

    public Align Alignment { get; set => Change(ref field, value); } = Align.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    public Overflow Overflow { get; set => Change(ref field, value); }

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether the tags color, size and b are read. Switch it off for what a player typed.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>Uses the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits.</summary>
    public bool AutoSize { get; set => Change(ref field, value); }

    public float MinSize { get; set => Change(ref field, value); } = 20;

    /// <summary>Null for <see cref="FontSize"/>.</summary>
    public float? MaxSize { get; set => Change(ref field, value); }

    /// <summary>A fraction of the font size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size that it is drawn at.</summary>
    public float FittedSize => Typeset().Size;

    /// <summary>Whether some of the text is left out or stands outside the rectangle.</summary>
    public bool Overflows => Typeset().Overflows;

    public int LineCount => Typeset().LineCount;

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    public float PreferredHeight => PreferredHeightFor(Node.Width);

    private float LargestSize => AutoSize ? MaxSize ?? FontSize : FontSize;

    public float PreferredHeightFor(float width) => Measure(Wraps ? width : float.PositiveInfinity).Y;

    /// <summary>The width that some other plain text would have on one line of this label.</summary>
    public float WidthOf(string text)
    {
        Markup.Parse(text, readTags: false, Font ?? Font.Default, FontSize, Bold, Glyphs);
        return LineBreaker.Measure(Glyphs, 0, Glyphs.Count).Width * FontSize;
    }

    internal override int? Look
    {
        get
        {
            var look = new HashCode();
            look.Add(Text);
            look.Add(Font);
            look.Add(FontSize);
            look.Add(Bold);
            look.Add(Italic);
            look.Add(Alignment);
            look.Add(Wraps);
            look.Add(Overflow);
            look.Add(LineSpacing);
            look.Add(RichText);
            look.Add(AutoSize);
            look.Add(MinSize);
            look.Add(MaxSize);
            look.Add(OutlineWidth);
            look.Add(OutlineColor);
            return look.ToHashCode();
        }
    }

    /// <summary>Sets the text now, also while it is inactive, so that its first drawing is quick.</summary>
    public override void Prepare() => Typeset();

    protected override void OnEnable() => Layout.DemandChanged(Node);

    protected override void OnDisable() => Layout.DemandChanged(Node);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Forget();
        Layout.DemandChanged(Node);
    }
}

// Both kinds are drawn alike; they are two types so that a lookup can ask for one of them.
public sealed class PlainLabel : Label;

public sealed class SharpLabel : Label;
