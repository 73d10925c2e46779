/*
 * Creates the views of the house on one rig and fixes how they lead back and sideways to one
 * another. Two rings join the parlour's four walls and the back room's three, and Behind gives
 * each view, except the parlour walls and the letter, a view to return to. Going back follows that
 * chain, for example from Nose to Face, Coffin, CoffinWall and DoorWall. HouseScene makes one
 * House and passes it to the areas, which place their sheets on its views.
 */
namespace Boxwick.Scenes.Level1_2D;

/// <summary>
/// The house's views and the arrows between them. They start out bare: the areas place the sheets and open the ways into the close-ups.
/// A save remembers a view by its name.
/// </summary>
internal sealed class House
{
    // The closed letter slides to a fixed place in the world.
    private const float LetterX = 40;

    /// <summary>
    /// The order of the assignments matters: Behind needs a view that already exists, so Coffin is
    /// set before Face, and Face before Nose. A line moved above the one it depends on would pass
    /// null as the way back.
    /// </summary>
    public House(Rig2D rig)
    {
        Rig = rig;
        // The letter belongs to no ring and has no view behind it here; it gets a fixed position
        // instead.
        Letter = rig.View(nameof(Letter)).StandingAt(LetterX);

        // The name comes from the property through nameof, so renaming a property also renames the
        // view that a save looks for.
        DeskWall = rig.View(nameof(DeskWall));
        StoveWall = rig.View(nameof(StoveWall));
        DoorWall = rig.View(nameof(DoorWall));
        ClockWall = rig.View(nameof(ClockWall));
        View2D.Ring(DeskWall, StoveWall, DoorWall, ClockWall);

        // These three walls have both kinds of link: they form a ring of their own, and each also
        // leads back to the door.
        CoffinWall = Behind(DoorWall, nameof(CoffinWall));
        DeviceWall = Behind(DoorWall, nameof(DeviceWall));
        AltarWall = Behind(DoorWall, nameof(AltarWall));
        View2D.Ring(CoffinWall, DeviceWall, AltarWall);

        Window = Behind(DeskWall, nameof(Window));
        Soup = Behind(DeskWall, nameof(Soup));
        Mirror = Behind(DeskWall, nameof(Mirror));

        Stove = Behind(StoveWall, nameof(Stove));
        Candles = Behind(StoveWall, nameof(Candles));
        Lantern = Behind(StoveWall, nameof(Lantern));
        SymbolBox = Behind(StoveWall, nameof(SymbolBox));

        Nelka = Behind(DoorWall, nameof(Nelka));
        EyeLock = Behind(DoorWall, nameof(EyeLock));
        Peephole = Behind(DoorWall, nameof(Peephole));
        Cabinet = Behind(DoorWall, nameof(Cabinet));

        Clock = Behind(ClockWall, nameof(Clock));
        Vase = Behind(ClockWall, nameof(Vase));
        Paintings = Behind(ClockWall, nameof(Paintings));
        Portrait = Behind(ClockWall, nameof(Portrait));

        Coffin = Behind(CoffinWall, nameof(Coffin));
        LetterLock = Behind(Coffin, nameof(LetterLock));
        Pocket = Behind(Coffin, nameof(Pocket));
        Face = Behind(Coffin, nameof(Face));
        Nose = Behind(Face, nameof(Nose));
        Mouth = Behind(Face, nameof(Mouth));
        Ear = Behind(Face, nameof(Ear));
        Chess = Behind(CoffinWall, nameof(Chess));
        Dial = Behind(CoffinWall, nameof(Dial));

        Altar = Behind(AltarWall, nameof(Altar));
        Book = Behind(Altar, nameof(Book));
        Device = Behind(DeviceWall, nameof(Device));
        Paper = Behind(Device, nameof(Paper));
        Ghost = Behind(DeviceWall, nameof(Ghost));

        View2D Behind(View2D back, string name) => rig.View(name).BackTo(back);
    }

    public Rig2D Rig { get; }

    /// <summary>
    /// Builds a new array at each read, in the order of the first ring, so writing to the result
    /// doesn't change the house.
    /// </summary>
    public View2D[] ParlourWalls => [DeskWall, StoveWall, DoorWall, ClockWall];

    public View2D DeskWall { get; }
    public View2D Letter { get; }
    public View2D Window { get; }
    public View2D Soup { get; }
    public View2D Mirror { get; }

    public View2D StoveWall { get; }
    public View2D Stove { get; }
    public View2D Candles { get; }
    public View2D Lantern { get; }
    public View2D SymbolBox { get; }

    public View2D DoorWall { get; }
    public View2D Nelka { get; }
    public View2D EyeLock { get; }
    public View2D Peephole { get; }
    public View2D Cabinet { get; }

    public View2D ClockWall { get; }
    public View2D Clock { get; }
    public View2D Vase { get; }
    public View2D Paintings { get; }
    public View2D Portrait { get; }

    public View2D CoffinWall { get; }
    public View2D Coffin { get; }
    public View2D LetterLock { get; }
    public View2D Pocket { get; }
    public View2D Face { get; }
    public View2D Nose { get; }
    public View2D Mouth { get; }
    public View2D Ear { get; }
    public View2D Chess { get; }
    public View2D Dial { get; }

    public View2D AltarWall { get; }
    public View2D Altar { get; }
    public View2D Book { get; }

    public View2D DeviceWall { get; }
    public View2D Device { get; }
    public View2D Paper { get; }
    public View2D Ghost { get; }
}
