using System.Globalization;
using System.Text;

namespace Velkaro.Engine;

/// <summary>One line of text that the player edits.</summary>
/// <param name="label">Shows the text.</param>
/// <param name="placeholder">Shows while there is no text.</param>
/// <param name="caret">Anchored at the centre of the label's box.</param>
public sealed class InputField(Label label, Label placeholder, Image caret) : Control
{
    private const float BlinkSeconds = 1;

    private string _content = "";
    private string _composition = "";
    private int _caretIndex;
    private double _editedAt;

    /// <summary>Raised with the new text, whether the player or code changed it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key, after the field has lost the focus.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field gains or loses the keyboard.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The field that has the keyboard. The host offers the input method while there is one.</summary>
    public static InputField? Focused { get; private set; }

    /// <summary>The label that shows the text.</summary>
    public Label Label => label;

    /// <summary>The label that shows while there is no text.</summary>
    public Label Placeholder => placeholder;

    /// <summary>The greatest length of <see cref="Text"/>. What does not fit is dropped, never half a character.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>The text, without what an input method is still composing.</summary>
    public string Text
    {
        get => _content;
        set => Replace(0, _content.Length, value);
    }

    private int CharacterBefore => StringInfo.ParseCombiningCharacters(_content[.._caretIndex]).LastOrDefault();

    private int CharacterAfter => _caretIndex + StringInfo.GetNextTextElementLength(_content, _caretIndex);

    /// <summary>Takes the keyboard.</summary>
    public void Focus()
    {
        if (Focused != this && Interactable && IsActive)
        {
            Focused?.Blur();
            Focused = this;
            MoveCaret(_content.Length);
            FocusChanged?.Invoke(true);
        }
    }

    /// <summary>Gives up the keyboard, keeping what was being composed.</summary>
    public void Blur()
    {
        if (Focused == this)
        {
            Focused = null;
            Replace(_caretIndex, _caretIndex, _composition);
            FocusChanged?.Invoke(false);
        }
    }

    internal void Receive(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Text:
                Replace(_caretIndex, _caretIndex, input.Text);
                break;
            case InputKind.Composition:
                _composition = input.Text;
                MoveCaret(_caretIndex);
                break;
            case InputKind.KeyDown when _composition.Length == 0:
                Press(input.Key);
                break;
        }
    }

    protected internal override void OnPress(Pointer pointer)
    {
        Focus();
        if (_composition.Length == 0)
        {
            var x = label.Box.ScreenToLocal(pointer.Position).X;
            MoveCaret(StringInfo.ParseCombiningCharacters(_content).Append(_content.Length).MinBy(index => Math.Abs(XOf(index) - x)));
        }
    }

    protected override void OnEnable() => MoveCaret(_caretIndex);

    protected override void OnDisable() => Blur();

    protected override void OnLateFrame()
    {
        caret.Enabled = Focused == this && (Time.UnscaledNow - _editedAt) % BlinkSeconds < BlinkSeconds / 2;
        if (caret.Enabled)
        {
            caret.Color = label.Color;
            caret.Box.Height = label.FittedFontSize * TextLayout.LineHeight;
            caret.Box.Offset = new Vector2(XOf(_caretIndex + _composition.Length), 0);
        }
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(CharacterBefore, _caretIndex, "");
                break;
            case Key.Delete:
                Replace(_caretIndex, CharacterAfter, "");
                break;
            case Key.Paste:
                Replace(_caretIndex, _caretIndex, Device.Clipboard);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? CharacterBefore : CharacterAfter);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _content.Length);
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(_content);
                break;
        }
    }

    private void Replace(int start, int end, string typed)
    {
        typed = string.Concat(typed.EnumerateRunes().Where(character => !Rune.IsControl(character)));
        var room = MaxLength - (_content.Length - (end - start));
        if (typed.Length > room)
        {
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(index => index <= room)];
        }

        var before = _content;
        (_content, _composition) = (_content[..start] + typed + _content[end..], "");
        MoveCaret(start + typed.Length);
        if (_content != before)
        {
            Changed?.Invoke(_content);
        }
    }

    private void MoveCaret(int index)
    {
        (_caretIndex, _editedAt) = (index, Time.UnscaledNow);
        (label.IsPlain, label.Wraps, label.Text) = (true, false, _content.Insert(index, _composition));
        placeholder.Enabled = label.Text.Length == 0;
    }

    /// <summary>Where a place in the shown text lies in the label's box.</summary>
    private float XOf(int index)
    {
        var cells = 0;
        foreach (Rune _ in label.Text.AsSpan(0, index).EnumerateRunes())
        {
            cells++;
        }

        var share = label.Align.Share();
        var fromAlignedPoint = label.Layout.AdvanceTo(cells) - label.Layout.NaturalWidth * share;
        return (share - 0.5f) * label.Box.Size.X + fromAlignedPoint * label.FittedFontSize;
    }
}
