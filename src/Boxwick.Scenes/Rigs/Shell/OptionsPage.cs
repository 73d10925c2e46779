/*
 * Builds the options page from top to bottom and connects each control to the controller or the
 * overlay. Each row takes its height from the number of rows already in Rows, so the order of
 * calls in the constructor is the order on screen. The sliders go into the controller's fields,
 * while the buttons and rows that others need are exposed as properties. Actions on the overlay
 * look it up when pressed, so it may be set after this page is built.
 */
namespace Boxwick.Scenes.Rigs.Shell;

/// <summary>The overlay's first page: a row for each option, its name on the left and its control on the right.</summary>
internal sealed class OptionsPage
{
    private const float FirstRow = 89;
    private static readonly Placement Control = At.Right(-120, 0, 240, 36);

    private readonly UiGroup page;
    private readonly FontAutoSizePair names;

    public OptionsPage(MenuShell shell, UiGroup page)
    {
        this.page = page;
        // Has to exist before the first row, because AddRow puts each name label in its list.
        names = page.Entity.Add(new FontAutoSizePair());
        var menu = shell.Controller;

        FullScreen = AddChoice("full-screen", "menu.off", () => shell.Overlay.ToggleFullScreen());
        menu.musicSlider = AddRow("music").AddSlider("music", Control, Volumes.DefaultMusic);
        // The event's value is ignored, as the handler is given the slider itself. It is attached
        // after the slider has its default, so creating the slider does not call it.
        menu.musicSlider.Changed += _ => menu.MusicVolumeChanged(menu.musicSlider);
        menu.soundSlider = AddRow("effects").AddSlider("effects", Control, Volumes.DefaultEffects);
        menu.soundSlider.Changed += _ => menu.SoundVolumeChanged(menu.soundSlider);
        menu.soundSlider.Released += menu.PlaySoundEffectTest;
        AddChoice("language", "menu.language.own-name", () => shell.Overlay.OpenLanguagePopup());

        // The main menu hides the token row and moves the next two up, in this order.
        Mode = AddChoice("token", "menu.token.bee", () => shell.Overlay.OpenChangeMode());
        Reset = AddChoice("reset", "menu.reset.open", () => shell.Overlay.ShowResetPopup());
        Quality = AddChoice("quality", "menu.quality.high", () => shell.Overlay.ToggleQuality());
        // One label's translation stands for all of them: the first row's name triggers the sizing
        // of the whole list.
        names.texts[0].Translated += names.AutoSizeList;
    }

    public List<UiRect> Rows { get; } = [];

    public UiButton FullScreen { get; }

    public UiButton Mode { get; }

    public UiButton Reset { get; }

    public UiButton Quality { get; }

    private UiButton AddChoice(string name, string caption, Action clicked) =>
        AddRow(name).AddButton(name, Control, Term.Of(caption), clicked);

    /// <summary>
    /// The height is read from Rows before the new row joins it, so the first row stands at 89 and
    /// each later one a RowPitch lower.
    /// </summary>
    private UiRect AddRow(string name)
    {
        var row = page.AddRect(
            $"{name}-row", At.Centre(0, FirstRow - Rows.Count * SettingBaseMenu.RowPitch, 540, SettingBaseMenu.RowPitch));
        row.AddImage("Rule", At.BottomLeft(140, 1, 280, 1), Palette.Brass.WithAlpha(0.18f));
        names.texts.Add(row.AddLabel("Name", At.Left(140, 0, 280, 32), MenuLook.Body(Term.Of($"menu.option.{name}"), 21, TextAlign.Left)));
        Rows.Add(row);
        return row;
    }
}
