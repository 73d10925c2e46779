using Boxwick.Game.Levels.Level2_3D.Telescope;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The telescope on the top: the cap handle fitted and turned, then the drum turned to each sight that the Future names.</summary>
internal sealed class TelescopeMoves(Player player) : CabinetMoves(player)
{
    /// <summary>The drum turns a quarter of a degree for each pixel that the finger moves.</summary>
    private const float DragPerQuarter = SearchLightRotateInteractable.Quarter / 0.25f;

    public IEnumerable<Move> UnfoldTheTelescope() =>
    [
        new("Telescope: fit the cap handle", () =>
        {
            // From the west the window hides it.
            Player.GoTo("Top");
            Player.LookFrom(Side.East);
            Player.GoTo("Telescope");
            Player.Use(CabinetItems.CapHandle, on: "cap-socket");
        }),
        In("Telescope", "Telescope: turn the cap", () =>
        {
            Player.TurnTo("cap", 270);
            Player.WaitFor("the telescope to unfold", () => SearchLightPuzzle.instance?.CurrentPuzzleStep >= 2);
            Player.Pass(SearchLightPuzzle.UnfoldSeconds + 1);
        }),
    ];

    /// <summary>The Future names the symbols one by one, and the Past turns the drum to each sight to read its grid out.</summary>
    public IEnumerable<Move> SightTheSymbols() =>
    [
        new("Telescope: sight the four symbols", () =>
        {
            Player.GoTo("TelescopeEye");
            var drum = Player.The("drum").Require<SearchLightRotateInteractable>();
            for (var sight = 0; sight < SearchLightRotateInteractable.Positions; sight++)
            {
                for (var turns = 0; turns < SearchLightRotateInteractable.Positions && drum.currentIndex != sight; turns++)
                {
                    Player.Drag("drum", new Vector2(0, DragPerQuarter), 0.8f);
                    Player.Pass(0.4f);
                }
                if (drum.currentIndex != sight)
                    throw new StuckException($"The drum stays at sight {drum.currentIndex}, short of {sight}.");
                Player.Pass(1);
            }
            Player.StepBack();
            Player.Pass(1);
        }),
    ];
}
