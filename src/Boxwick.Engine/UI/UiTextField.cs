namespace Boxwick.Engine.UI;

/// <summary>
/// One line of typed text with a caret. A click on it gives it the focus; a press anywhere else, Enter or Escape takes the focus
/// away. While it has the focus the keys type into it and <see cref="Keyboard.WasPressed"/> answers false.
/// </summary>
public sealed class UiTextField : Component, IPointerListener
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 2;

    /// <summary>The label that shows the text, left aligned on one line.</summary>
    public required Label Words { get; init; }

    /// <summary>A thin image, placed at the caret while the field has the focus.</summary>
    public required UiImage Caret { get; init; }

    /// <summary>Typing stops at this many characters.</summary>
    public int MaxLength { get; set; } = 64;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter, with the text as it stands.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => Words.Text;
        set
        {
            var text = Printable(value, MaxLength);
            if (text == Words.Text)
                return;
            Words.Text = text;
            CaretIndex = Math.Min(CaretIndex, text.Length);
            Changed?.Invoke(text);
        }
    }

    /// <summary>Between characters: 0 is before the first, <c>Text.Length</c> after the last.</summary>
    public int CaretIndex { get; set => field = Math.Clamp(value, 0, Text.Length); }

    public bool HasFocus => Keyboard.TextFocus == this;

    public UiRect Rect => Entity.Require<UiRect>();

    public void Focus()
    {
        Keyboard.TextFocus = this;
        CaretIndex = Text.Length;
    }

    public void Blur()
    {
        if (HasFocus)
            Keyboard.TextFocus = null;
    }

    void IPointerListener.OnPointerClick(Vector2 point)
    {
        if (!HasFocus)
            Focus();
        CaretIndex = NearestGap(Words.Entity.ToLocal(point.WithZ(Words.Entity.Position.Z)).XY().X);
    }

    protected override void OnFrame()
    {
        if (!HasFocus)
            return;
        if (Pointer.WasPressed && !Rect.Contains(Pointer.Position))
        {
            Blur();
            return;
        }
        if (Keyboard.Typed is { Length: > 0 } typed)
            Insert(typed);
        switch (Keyboard.Pressed)
        {
            case Key.Backspace when CaretIndex > 0:
                CaretIndex--;
                Text = Text.Remove(CaretIndex, 1);
                break;
            case Key.Delete when CaretIndex < Text.Length:
                Text = Text.Remove(CaretIndex, 1);
                break;
            case Key.Left:
                CaretIndex--;
                break;
            case Key.Right:
                CaretIndex++;
                break;
            case Key.Home:
                CaretIndex = 0;
                break;
            case Key.End:
                CaretIndex = Text.Length;
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    protected override void OnAnimate()
    {
        var shown = HasFocus && (int)(Clock.Time / BlinkSeconds) % 2 == 0;
        Caret.Enabled = shown;
        if (!shown)
            return;
        var x = GapX(CaretIndex);
        var height = Words.FontSize * 1.1f;
        Caret.Rect.Place(At.Left(x + (CaretWidth / 2), 0, CaretWidth, height));
    }

    protected override void OnDisabled() => Blur();

    protected override void OnDestroyed() => Blur();

    private void Insert(string typed)
    {
        var room = MaxLength - Text.Length;
        var added = Printable(typed, Math.Max(0, room));
        if (added.Length == 0)
            return;
        var at = CaretIndex;
        Text = Text.Insert(at, added);
        CaretIndex = at + added.Length;
    }

    /// <summary>The caret's distance from the left edge of the words' box.</summary>
    private float GapX(int gap)
    {
        var left = Words.Area.Min.X;
        if (gap == 0 || Words.CharacterCount == 0)
            return 0;
        var cell = Words.CharacterRect(Math.Min(gap, Words.CharacterCount) - 1);
        return cell.Max.X - left;
    }

    private int NearestGap(float localX)
    {
        var left = Words.Area.Min.X;
        var best = 0;
        for (var gap = 1; gap <= Text.Length; gap++)
        {
            if (MathF.Abs(GapX(gap) + left - localX) < MathF.Abs(GapX(best) + left - localX))
                best = gap;
        }
        return best;
    }

    private static string Printable(string text, int length)
    {
        var kept = new string([.. text.Where(static character => !char.IsControl(character))]);
        return kept.Length > length ? kept[..length] : kept;
    }
}
