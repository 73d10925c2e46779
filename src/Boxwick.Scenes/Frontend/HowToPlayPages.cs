/*
 * Builds five pages of words over one set of pictures that the steps share: two devices, their
 * rings and marks, and the speech clouds. Build adds these parts to the room, hands them to a
 * single InstructionMenu on the owner, and then binds the two buttons to it. Nearly everything
 * that moves starts unseen, by zero scale, zero fill or zero alpha, so the menu has to bring it
 * out.
 */
using Boxwick.Game.Frontend.NewGame;

namespace Boxwick.Scenes.Frontend;

/// <summary>Builds a how-to-play into a room of 740 x 310: words at the top, two devices, and the buttons below.</summary>
internal static class HowToPlayPages
{
    /// <summary>
    /// Sets the number of pages and of page dots; each step from 1 up needs its own term,
    /// guide.step-1 to guide.step-5.
    /// </summary>
    private const int Steps = 5;
    private const float DeviceX = 205;
    private const float DeviceY = -14;
    private const float ScreenY = DeviceY + 8;
    private const float ButtonY = -128;
    /// <summary>
    /// Each name needs two pictures on the sheet, plain and "-turned". Both sprite lists follow
    /// this order, so one index means the same device in each.
    /// </summary>
    private static readonly string[] Devices = ["desktop", "laptop", "tower", "keyboard"];

    private static Sheet Art => Sheet.Load("menu/how-to-play");

    /// <summary>The component goes on <paramref name="owner"/>, which it fades as a whole.</summary>
    public static InstructionMenu Build(UiGroup owner, UiRect room)
    {
        // The four dots start transparent on one spot, and the menu receives just this parent.
        var dots = room.AddRect("Signal", At.Centre(0, ScreenY - 14, 0, 0));
        for (var i = 0; i < 4; i++)
            dots.AddImage("Dot", At.Centre(0, 0, 12, 12), Art["dot"]).Tinted(Palette.Brass.WithAlpha(0));
        foreach (var (x, who) in (ReadOnlySpan<(float, string)>)[(-DeviceX, "you"), (DeviceX, "partner")])
            room.AddLabel(who, At.Centre(x, DeviceY - 76, 220, 24), MenuLook.Aside(Term.Of($"guide.{who}")));

        // Initialisers run from top to bottom, so this is also the order in which the parts join
        // the room: devices before the rings and marks on their screens.
        var guide = owner.Entity.Add(new InstructionMenu
        {
            canvasContents = [.. Enumerable.Range(1, Steps).Select(step => AddPage(room, step))],
            dotImages = [.. Enumerable.Range(0, Steps).Select(step =>
                room.AddImage("PageDot", At.Centre(-320 + 20 * step, ButtonY, 11, 11), Art["dot"]).Tinted(Palette.Brass.WithAlpha(0.2f)))],
            stepText = room.AddLabel("Step", At.Centre(-195, ButtonY, 50, 26), MenuLook.Aside(Term.Empty, 19)),
            deviceSprites = [.. Devices.Select(kind => Art[kind])],
            deviceSpritesTurned = [.. Devices.Select(kind => Art[$"{kind}-turned"])],
            device1 = Popping("desktop", -DeviceX, DeviceY, 170, 130),
            device2 = Popping("desktop", DeviceX, DeviceY, 170, 130),
            loading1 = Ring(-DeviceX),
            loading2 = Ring(DeviceX),
            logo1 = Popping("mark", -DeviceX, ScreenY, 62, 62),
            logo2 = Popping("mark", DeviceX, ScreenY, 62, 62),
            cloud1 = Popping("say-moon", -66, 22, 96, 72),
            cloud2 = Popping("say-key", 66, -36, 96, 72),
            cloud3 = Popping("say-clock", -66, -36, 96, 72),
            cloud4 = Popping("say-bell", 66, 22, 96, 72),
            innerCloud1 = Popping("say-voice", -DeviceX, ScreenY, 60, 45),
            innerCloud2 = Popping("say-voice", DeviceX, ScreenY, 60, 45),
            dotParent = dots.Entity,
            backButton = AddButton(room, "back", -70),
            nextButton = AddButton(room, "next", 0),
        });
        // Bound here because the buttons are created inside the initialiser, before guide is
        // assigned.
        guide.backButton.Clicked += guide.Back;
        guide.nextButton.Clicked += guide.SelectNext;
        return guide;

        // The width and height are those at full scale; the picture starts at scale zero, not
        // inactive.
        UiImage Popping(string picture, float x, float y, float width, float height)
        {
            var image = room.AddImage(picture, At.Centre(x, y, width, height), Art[picture]);
            image.Entity.LocalScale = Vector3.Zero;
            return image;
        }

        UiImage Ring(float x)
        {
            var ring = room.AddImage("Ring", At.Centre(x, ScreenY, 42, 42), Art["ring"]);
            (ring.Fill, ring.FillAmount) = (ImageFill.Clockwise, 0);
            return ring;
        }
    }

    private static UiGroup AddPage(UiRect room, int step)
    {
        var page = room.AddGroup($"step-{step}", At.Fill(), shown: false);
        var words = page.AddLabel("Words", At.Top(0, -44, 720, 88), MenuLook.Body(Term.Of($"guide.step-{step}"), 21));
        page.Entity.Add(new InstructionFlow { talkText = words });
        return page;
    }

    /// <summary>
    /// Comes out unusable: the caption is transparent, with its rim fading along, the text
    /// behaviour is disabled and the button does not react. All three must be turned on.
    /// </summary>
    private static UiButton AddButton(UiRect room, string name, float x)
    {
        var area = room.AddImage(name, At.Centre(x, ButtonY, 132, 44), Color.Clear);
        var caption = area.AddLabel("Caption", At.Fill(8, 3), MenuLook.Caption(Term.Of($"guide.{name}"), 22)).Tinted(Palette.Linen.WithAlpha(0));
        caption.FadesChildren = true;
        caption.AddImage("Rim", At.Fill(), Art["rim"], ImageFit.Stretch);
        area.Entity.Add(new ButtonTextBehaviour { targetGraphic = caption, Enabled = false });
        // The main menu is looked up at each press, so where there is none the press is silent.
        var button = area.AsButton(() => Find.First<MainMenu>()?.PlayInstructionSound(), ControlLooks.None);
        button.Interactable = false;
        return button;
    }
}
