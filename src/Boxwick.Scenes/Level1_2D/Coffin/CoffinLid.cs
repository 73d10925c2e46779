using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Coffin;

/// <summary>The lid and its letter lock.</summary>
internal static class CoffinLid
{
    private const int Columns = 4;
    private const float DrawnPitch = 148 / Sheet.PixelsPerUnit;
    private const float LetterSize = 0.66f;

    // Less than the gap between two pieces of a sheet.
    private const float Behind = 0.0004f;

    // The puzzle slides the lid by five of its parent's units, and this lid has further to go.
    private const float Reach = 1.6f;

    public static void Build(House house)
    {
        var lid = house.Coffin["lid"].DrawnAt(0, 0).ShieldingWays();
        lid.Entity.Parent!.LocalScale = new Vector3(1, Reach, 1);
        lid.Entity.LocalScale = new Vector3(1, 1 / Reach, 1);
        lid.AsButton().Off();
        // The button has no collider until the lock opens, and the seal lies under the lid from the start.
        lid.Entity.NewChild("cover", Vector3.UnitZ * Behind).Add(HitBox.Of(lid.Area));
        lid.Entity.Animate(Ajar(lid), enabled: false);
        lid["name"].Inscribe("TOBREL", Font.Serif);
        var lidTiles = SetTiles(lid["tiles"]);
        house.Coffin.WayTo(house.LetterLock, lid["plate"]);
        house.Rig.Hints.Press(TobrelLetterPuzzle.LidHint, Term.Of("house.hint.lid"), lid);

        var tiles = SetTiles(house.LetterLock.Place("past/coffin/letter-lock")["tiles"]);
        house.LetterLock.AddPuzzle("CoffinLock", new TobrelLetterPuzzle
        {
            interactables = [.. tiles.Select(tile => tile.Lit.AsButton().Off())],
            greyLetters = [.. tiles.Select(tile => tile.Grey.Visual)],
            lidTiles = [.. lidTiles.Select(tile => tile.Lit.AsButton().Off().With(button => button.saveEndState = false))],
            lidGreyLetters = [.. lidTiles.Select(tile => tile.Grey.Visual)],
            lidShield = LidShield(lid["tiles"]),
            myView = house.LetterLock,
            coffinView = house.Coffin,
            coffinLid = lid,
            coffinOld = house.CoffinWall["shut"],
            coffinNew = house.CoffinWall["open"],
            openEvent = Sounds.CoffinUnlock,
            slideEvent = Sounds.CoffinSlide,
            selectLetter = Sounds.TileNotes,
            deselectLetter = Sounds.TileOff,
        });
    }

    /// <summary>Off until the tiles on the lid can be pressed: before that, a press on them takes the player to the close-up.</summary>
    private static Entity LidShield(Piece tiles)
    {
        var shield = tiles.ShieldingWays().Entity.FindChild("shield")!;
        shield.Active = false;
        return shield;
    }

    /// <summary>It jolts loose, and then stirs now and again until it is pushed.</summary>
    private static StateGraph Ajar(Piece lid) => new StateGraph()
        .State("Jolt", new Clip(0.6f).ShiftY(lid, (0, 0), (0.1f, 0.04f), (0.6f, -0.22f, Ease.OutBounce))).Then("Loose")
        .State("Loose", new Clip(2).ShiftY(lid, (0, -0.22f), (1.4f, -0.22f), (1.6f, -0.25f), (2, -0.22f)).Looping());

    private static (Piece Lit, Piece Grey)[] SetTiles(Piece grid) => [.. Clues.CoffinLetters.Select((letter, index) =>
    {
        var pitch = grid.Size.X / Columns;
        var (row, column) = Math.DivRem(index, Columns);
        var lit = grid.SetOut("lit-tile", pitch / DrawnPitch);
        lit.Entity.Name = $"tile-{letter}";
        lit.Entity.LocalPosition = new Vector3(column - (Columns - 1) / 2f, (Columns - 1) / 2f - row, 0) * pitch;
        lit.Visual.Alpha = 0;
        var grey = lit.SetOut("grey-tile", 1);
        grey.Entity.LocalPosition = Vector3.UnitZ * Behind;
        lit.Entity.NewChild("letter", -Vector3.UnitZ * Behind)
            .Add(new Label { Text = $"<b>{letter}</b>", FontSize = LetterSize, Color = Palette.Ink });
        return (lit, grey);
    })];
}
