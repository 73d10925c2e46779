/*
 * Lays out what the terminal's screen can show, as labels and sprites under one root entity. The
 * constructor makes the fixed furniture: title, prompt, message, logo and the rolling band. The
 * other public methods each build one group when called and hand it to the caller, who shows it.
 * Things are hidden in two ways: a plain picture or label has its component disabled, while a
 * layer or panel has its entity inactive, and showing it means undoing the right one. The private
 * helpers at the end set the shared defaults for text, pictures, bars and boxed entries.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Scenes.Level1_3D.Terminal;

/// <summary>The texts and pictures on the terminal's tube, which is 49 by 35 units about the origin. Most start hidden.</summary>
internal sealed class Display
{
    /// <summary>
    /// Has no extension, because CluePictures adds .svg when it refers to pieces of this sheet.
    /// </summary>
    public const string SheetName = "future/terminal";
    public const float Width = 49;
    public const float Height = 35;

    // Everything here lies in one plane, so the order has to be spelt out; it is negative to leave smoke and sparks in front.
    private const int Back = -3;
    private const int Middle = -2;
    private const int Front = -1;
    /// <summary>
    /// The channel shared by the rolling band and the stencils from Mask; the two must agree for
    /// the band to show inside a shape.
    /// </summary>
    private const int PortraitMask = 1;
    /// <summary>
    /// Entries and Menu both centre on index 1.5, so these spacings suit rows of four: entries
    /// stand at -12, -4, 4 and 12, menu items from -16.5 to 16.5.
    /// </summary>
    private const float EntrySpacing = 8;
    private const float MenuSpacing = 11;

    /// <summary>The cube's halves part by hundredths of a unit, and are seen through this magnification.</summary>
    private const float CubeZoom = 50;

    private static readonly Color Amber = Color.Hex(0xffc247);

    private readonly Entity root;

    public Display(Entity root)
    {
        this.root = root;
        Picture(root, "title-bar", order: Back).Enabled = true;
        Picture(root, "foot-rule", order: Back).Enabled = true;
        Title = Line(root, "title", new(-1, 15), 2.1f, Color.Hex(0x03160b), width: 40.6f);
        (Title.Align, Title.Effect, Title.Term) = (TextAlign.Left, null, Term.Of("terminal.name"));
        Prompt = Line(root, "prompt", new(0, -15.3f), 2.1f, Amber, ComputerPuzzle.TextWidth);
        Prompt.Align = TextAlign.Left;

        var message = Text(root.NewChild("message", new Vector3(0, 12.6f, 0)), "text", default, 3, Phosphor.Text);
        (message.Align, message.Wrap, message.AutoSize, message.LineSpacing) = (TextAlign.TopLeft, true, true, 1.15f);
        Main = WithBar(message, root, y: -8);

        Logo = Picture(root, "logo", new(0, 1));
        Logo.Enabled = true;
        // Hung under the logo's entity, text and bar alike, so their positions count from the logo
        // and they go when that entity is deactivated.
        Hatch = WithBar(Text(Logo.Entity, "unlocking", new(0, -7.2f), 2.6f, Phosphor.Text), Logo.Entity, y: -12.3f);
        var rays = Picture(Logo.Entity, "logo-rays");
        rays.Enabled = true;
        // A full turn at even speed ends where it began, so the loop has no visible seam. It
        // starts disabled, with the rays standing still.
        BootAnimation = rays.Entity.Animate(new Clip(4).Turn(rays.Entity, (0, 0), (4, -360, Ease.Linear)).Looping(), enabled: false);

        var band = Picture(root, "rolling-band", order: Front);
        (band.Enabled, band.Masking, band.MaskChannel) = (true, Masking.Inside, PortraitMask);
        // Runs from the start and without pause. Since the band is drawn only inside a stencil, it
        // stays unseen until a Mask is enabled.
        band.Entity.Animate(new Clip(1.7f).ShiftY(band.Entity, (0, 16), (1.7f, -16, Ease.Linear)).Looping());
    }

    public static Sheet Art => Sheet.Load(SheetName);

    public Label Title { get; }

    /// <summary>The line at the foot, which names the key to press.</summary>
    public Label Prompt { get; }

    public TextPlace Main { get; }

    /// <summary>The caption of an opening hatch; a part of <see cref="Logo"/>.</summary>
    public TextPlace Hatch { get; }

    public SpriteVisual Logo { get; }

    public AnimationMachine BootAnimation { get; }

    /// <summary>A hidden picture from the sheet.</summary>
    public SpriteVisual Picture(string name) => Picture(root, name);

    /// <summary>A hidden picture that shows the first of these frames, and has them all painted ahead.</summary>
    public SpriteVisual Picture(string name, Sprite[] frames, float y = 0) => Picture(root, name, frames, new(0, y), Middle);

    /// <summary>A picture that is shown by activating its entity.</summary>
    public SpriteVisual Layer(string name, Sprite[] frames, float y = 0) => AsLayer(Picture(name, frames, y));

    /// <summary>While it is enabled, a band of light rolls down this shape.</summary>
    public SpriteStencil Mask(string shape) =>
        root.NewChild(shape).Add(new SpriteStencil { Sprite = Art[shape], MaskChannel = PortraitMask, Enabled = false });

    /// <summary>
    /// Each half is scaled by 1.2 / 50 inside a parent scaled by 50, so it appears at 1.2 times its
    /// size, while a local shift of 0.01 moves it half a unit on the screen. Both halves start as
    /// inactive layers, the top one drawn in front.
    /// </summary>
    public (Entity Top, Entity Bottom) Cube()
    {
        var cube = root.NewChild("cube", new Vector3(0, -0.6f, 0));
        cube.LocalScale = new Vector3(CubeZoom);
        return (Half("cube-top", Middle), Half("cube-bottom", Back));

        Entity Half(string name, int order)
        {
            var half = AsLayer(Picture(cube, name, order: order)).Entity;
            half.LocalScale = new Vector3(1.2f / CubeZoom);
            return half;
        }
    }

    /// <summary>A cocoon that drifts out of Tobrel's mouth, to hatch beside him into one of these frames.</summary>
    public SpriteVisual Cocoon(Sprite[] frames)
    {
        // The cocoon itself is frame 0, so the caller's frames begin at index 1 of Alternatives.
        // Picture and animation both start disabled.
        var cocoon = Picture(root, "cocoon", [Art["cocoon"], .. frames], default, Front);
        // In one second the sprite wanders to the right side while it grows from 0.05 to 1.1 and
        // rocks each way, ending upright.
        var drift = new Clip(1)
            .Move(cocoon.Entity, (0, new Vector3(0, -4, 0)), (0.25f, new Vector3(-5, -6, 0)), (0.5f, new Vector3(-15, 2, 0)),
                (0.75f, new Vector3(0, 8.5f, 0)), (1, new Vector3(17, 1, 0)))
            .Swell(cocoon.Entity, (0, 0.05f), (0.3f, 0.5f), (1, 1.1f))
            .Turn(cocoon.Entity, (0, 0), (0.3f, 25), (0.7f, -25), (1, 0));
        cocoon.Entity.Animate(ComputerPuzzle.RevealState, drift, enabled: false);
        return cocoon;
    }

    /// <summary>
    /// Each digit is hidden by itself and must be enabled by itself, unlike Letters, which has one
    /// inactive panel.
    /// </summary>
    public Label[] Year()
    {
        var digits = Entries(root.NewChild("year"), "1900");
        Array.ForEach(digits, digit => digit.Enabled = false);
        return digits;
    }

    /// <summary>
    /// The labels sit under "letters", which sits under the inactive "code" panel. Enabling a label
    /// shows nothing until that panel is active.
    /// </summary>
    public Label[] Letters()
    {
        var panel = root.NewChild("code");
        panel.Active = false;
        return Entries(panel.NewChild("letters"), "AAAA");
    }

    /// <summary>
    /// Yes is index 0, on the left, and no is index 1.
    /// </summary>
    public Label[] Answers() => [Answer("yes", -8.5f, Term.Of("terminal.yes")), Answer("no", 8.5f, Term.Of("terminal.no"))];

    /// <summary>
    /// Each name takes the door icon of the same index, so there must be no more names than icons.
    /// The whole menu appears when its panel is activated.
    /// </summary>
    public Label[] Menu(params Term[] names)
    {
        var panel = root.NewChild("menu", new Vector3(0, -2, 0));
        panel.Active = false;
        var (icons, ticked) = (Art.Frames("door-icons"), Art.Frames("done-icons"));
        return [.. names.Select((name, index) =>
        {
            var entry = Line(panel, $"entry-{index}", new((index - 1.5f) * MenuSpacing, -7.6f), 2.4f, Color.White, width: 8.8f);
            entry.Term = name;
            Picture(panel, "menu-slot", new(entry.Entity.LocalPosition.X, -2.2f), Back).Enabled = true;
            // Alternatives holds the door's own icon at index 0 and the ticked icons from index 1
            // on.
            var icon = Picture(entry.Entity, "icon", [icons[index], .. ticked], new(0, 5.4f), Middle);
            icon.Enabled = true;
            AsLayer(Picture(icon.Entity, "door-marker"));
            return entry;
        })];
    }

    /// <summary>
    /// Enables the component and deactivates the entity instead, so that one switch shows or hides
    /// the picture together with its children.
    /// </summary>
    private static SpriteVisual AsLayer(SpriteVisual picture)
    {
        (picture.Enabled, picture.Entity.Active) = (true, false);
        return picture;
    }

    private static SpriteVisual Picture(Entity parent, string name, Vector2 at = default, int order = Middle) =>
        Picture(parent, name, [Art[name]], at, order);

    /// <summary>
    /// The first frame is the one shown, so an empty array throws here.
    /// </summary>
    private static SpriteVisual Picture(Entity parent, string name, Sprite[] frames, Vector2 at, int order) => parent
        .NewChild(name, at.WithZ(0))
        .Add(new SpriteVisual { Sprite = frames[0], Alternatives = frames, SortingOrder = order, Enabled = false });

    private static Label Text(Entity parent, string name, Vector2 at, float size, Color color) =>
        parent.NewChild(name, at.WithZ(0)).Add(new Label
        {
            Font = Font.Mono,
            Style = TextStyle.Bold,
            FontSize = size,
            Color = color,
            Wrap = false,
            Effect = TextEffect.Glow(Phosphor.Text.WithAlpha(0.35f)),
            SortingOrder = Front,
        });

    /// <summary>
    /// Gives the text a box of set width and 1.4 times the font size in height, so size 2.1 gets
    /// 2.94, and AutoSize works within it.
    /// </summary>
    private static Label Line(Entity parent, string name, Vector2 at, float size, Color color, float width) =>
        Text(parent, name, at, size, color).With(line => (line.Size, line.AutoSize) = (new Vector2(width, size * 1.4f), true));

    /// <summary>
    /// The fill is a child of the border and starts from its left end. Its visual is enabled here,
    /// so HideBar has to come last to set the bar's starting state.
    /// </summary>
    private static TextPlace WithBar(Label text, Entity parent, float y)
    {
        var border = Picture(parent, "bar", new(0, y));
        var fill = Picture(border.Entity, "bar-fill", new(-16.4f, 0));
        fill.Enabled = true;
        var place = new TextPlace(text, border, fill.Entity);
        place.HideBar();
        return place;
    }

    private static Label[] Entries(Entity row, string start) => [.. start.Select((character, index) =>
    {
        var entry = Text(row, $"entry-{index}", new((index - 1.5f) * EntrySpacing, -6), 6.4f, Color.White);
        entry.Text = $"{character}";
        return Boxed(entry, Art["entry-box"], Art["entry-cursor"]);
    })];

    /// <summary>
    /// The box picture carries both looks, and EntryBox gets the label, the picture and the two
    /// sprites it needs to tell them apart.
    /// </summary>
    private static Label Boxed(Label entry, Sprite plain, Sprite selected)
    {
        var box = Picture(entry.Entity, "box", [plain, selected], default, Middle);
        entry.Entity.Add(new EntryBox { text = entry, box = box, plain = plain, selected = selected });
        return entry;
    }

    private Label Answer(string name, float x, Term word)
    {
        var answer = Text(root, name, new(x, -5), 4.2f, Color.White);
        (answer.Term, answer.Enabled) = (word, false);
        // Sized from the box picture and not from the word, so the area to click is the same for
        // both answers.
        answer.Entity.Add(new HitBox { Size = Art["answer-box"].Bounds.Size.WithZ(0) });
        return Boxed(answer, Art["answer-box"], Art["answer-cursor"]);
    }
}
