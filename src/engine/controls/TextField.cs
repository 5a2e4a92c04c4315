/*
 * Edits one line of text at a caret while the field holds Input.Focus. OnKey and OnText change the
 * content through Replace, while OnComposition keeps the input method's unfinished text apart from
 * it. Both lead to MoveCaret, which redraws the label, places the caret and slides the display.
 * EndEditing only gives up the focus; OnFocusLost is what raises EditEnded.
 */
using System.Globalization;

namespace Lastlamp.Engine;

/// <summary>Which characters a text field takes.</summary>
public enum Validation { None, Integer, Decimal, Alphanumeric }

public enum InputKind { Standard, AutoCorrect, Password }

public enum ContentKind { Standard, Integer, Decimal, Alphanumeric, Password }

/// <summary>One line of text that the player types, pastes or composes with an input method.</summary>
public abstract class TextField : Control, IPointerClick, IKeyboardTarget, IUpdate
{
    private const float BlinkSeconds = 0.53f;

    private string content = "";
    /// <summary>
    /// Drawn at the caret but not part of the content, so Text and Changed leave it out.
    /// </summary>
    private string composition = "";
    /// <summary>
    /// An index into content in UTF-16 units, from 0 to its length.
    /// </summary>
    private int caret;
    private double lastEdit;

    /// <summary>Left-aligned, unwrapped and filling a masked parent; it is slid sideways to keep the caret in sight.</summary>
    public required Label Display { get; init; }

    /// <summary>A child of the display, anchored at its left edge.</summary>
    public required Node Caret { get; init; }

    public Label? Placeholder { get; init; }

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool ReadOnly { get; set; }

    public Validation Validation { get; set; }

    public InputKind InputKind { get; set; }

    /// <summary>
    /// The cast needs the first four members of ContentKind to stay in the order of Validation;
    /// Decimal, for one, is 2 in both. Password wins over any validation.
    /// </summary>
    public ContentKind ContentKind => InputKind == InputKind.Password ? ContentKind.Password : (ContentKind)Validation;

    public Signal<string> Changed { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    public bool IsEditing => Input.Focus == this;

    public string Text
    {
        get => content;
        set
        {
            var before = content;
            SetQuietly(value);
            if (content != before)
                Changed.Invoke(content);
        }
    }

    /// <summary>
    /// Takes the text as it is: neither Validation nor MaxLength applies to text set by code.
    /// </summary>
    public void SetQuietly(string text)
    {
        content = text;
        MoveCaret(text.Length);
    }

    public void BeginEditing()
    {
        if (!IsUsable)
            return;
        Input.Focus = this;
        MoveCaret(content.Length);
    }

    public void EndEditing()
    {
        if (IsEditing)
            Input.Focus = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Measured before BeginEditing, which moves the caret to the end and may slide the display
        // under the pointer.
        var x = Display.Node.ToLocalPoint(pointer.Position).X - Display.Node.Rect.X;
        BeginEditing();
        // The caret may rest only where a text element starts or at the very end, so a click
        // cannot split a surrogate pair or a combined character.
        var places = StringInfo.ParseCombiningCharacters(content).Append(content.Length);
        if (IsEditing)
            MoveCaret(places.MinBy(at => MathF.Abs(WidthOf(content[..at]) - x)));
    }

    public bool OnKey(Key key)
    {
        // While it composes, the keys belong to the input method.
        if (composition.Length > 0)
        {
            // Escape drops the composition but keeps the field in editing; the next Escape ends
            // it.
            if (key == Key.Escape)
                OnComposition("");
            return true;
        }

        // Steps go by whole text elements: behind a letter and a two-unit emoji the caret is at 3
        // and previous is 1. At either end of the text the step is empty, so Backspace or Delete
        // changes nothing there.
        var previous = StringInfo.ParseCombiningCharacters(content[..caret]).LastOrDefault();
        var next = caret + StringInfo.GetNextTextElementLength(content, caret);
        switch (key)
        {
            case Key.Escape or Key.Enter:
                EndEditing();
                break;
            case Key.Backspace:
                Replace(previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, next, "");
                break;
            case Key.Paste:
                OnText(Host.Current.ReadClipboard());
                break;
            default:
                MoveCaret(key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, _ => content.Length });
                break;
        }
        return key != Key.Escape;
    }

    public void OnText(string text)
    {
        // The arriving text takes the place of the composition, which must be gone before Replace
        // redraws.
        composition = "";
        var accepted = "";
        // Going by runes takes or drops a surrogate pair whole, though MaxLength counts UTF-16
        // units: with a limit of 3 and two letters present, an emoji of two units no longer fits.
        foreach (var typed in text.EnumerateRunes().Select(rune => rune.ToString()))
        {
            if (MaxLength > 0 && content.Length + accepted.Length + typed.Length > MaxLength)
                break;
            // Each character is judged with those accepted before it, so pasting "-1-2" into an
            // empty Integer field gives "-12".
            if (Accepts(typed[0], content[..caret] + accepted))
                accepted += typed;
        }
        Replace(caret, caret, accepted);
    }

    public void OnComposition(string text)
    {
        composition = ReadOnly ? "" : text;
        MoveCaret(caret);
    }

    public void OnFocusLost()
    {
        OnComposition("");
        EditEnded.Invoke(content);
    }

    public void Update()
    {
        if (IsEditing && !IsUsable)
            EndEditing();
        // Even spans since the last edit show the caret and odd ones hide it: after 0.6 seconds
        // the quotient is 1, hence hidden. Each MoveCaret restarts the count, so the caret stays
        // visible while typing.
        Caret.Active = IsEditing && (int)((Time.Unscaled - lastEdit) / BlinkSeconds) % 2 == 0;
    }

    protected override void OnWake()
    {
        Display.RichText = false;
        MoveCaret(caret);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    private bool Accepts(char typed, string before) => Validation switch
    {
        Validation.Integer or Validation.Decimal => char.IsAsciiDigit(typed) || (typed == '-' && before == "" && !content.Contains('-'))
            || (typed == '.' && Validation == Validation.Decimal && !(before + content).Contains('.')),
        Validation.Alphanumeric => char.IsAsciiLetterOrDigit(typed),
        _ => !char.IsControl(typed),
    };

    /// <summary>
    /// Typing, pasting and deleting all pass through here, so this one test enforces ReadOnly. The
    /// caret moves before Changed is raised, so listeners find the display up to date.
    /// </summary>
    private void Replace(int start, int end, string text)
    {
        if (ReadOnly)
            return;
        var before = content;
        content = content[..start] + text + content[end..];
        MoveCaret(start + text.Length);
        if (content != before)
            Changed.Invoke(content);
    }

    private void MoveCaret(int position)
    {
        caret = position;
        lastEdit = Time.Unscaled;
        var x = WidthOf(content[..caret] + composition);
        Display.Text = Shown(content.Insert(caret, composition));
        Placeholder?.Enabled = Display.Text.Length == 0;
        Caret.AnchoredPosition = new Vector2(x, 0);
        // Slides the text left by just what the caret overshoots: with x at 190, a caret 2 wide
        // and a display 150 wide, that is 42. Outside editing the start of the text shows.
        var hidden = IsEditing ? Math.Max(0, x + Caret.Width - Display.Node.Width) : 0;
        Display.Node.AnchoredPosition = new Vector2(-hidden, 0);
    }

    /// <summary>
    /// One bullet for each UTF-16 unit keeps indices valid in the masked text, and WidthOf measures
    /// the same bullets, so the caret lines up.
    /// </summary>
    private string Shown(string text) => InputKind == InputKind.Password ? new string('•', text.Length) : text;

    private float WidthOf(string text) => Display.WidthOf(Shown(text));
}

// One for each kind of label, so that a lookup can ask for either.
public sealed class PlainTextField : TextField;

public sealed class SharpTextField : TextField;
