using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>A game quit before a move of the cabinet and continued shows what the player left, as the game showed it then.</summary>
public sealed class CabinetContinueTests
{
    /// <summary>Before each move, things that play leaves otherwise than the scene builds them, and that continued games showed wrong.</summary>
    public static TheoryData<string, string[]> LeftAsTheyWere => new()
    {
        // The rope above the hook goes up the shaft with it, and came back hanging down to where the hook starts.
        { "Set the ear sliders to the computer's code", ["top-rope", "ear-hook"] },
        // Turned home, the tooth door's key and the telescope's cap came back as they were before the turn.
        { "Print the insect's page", ["tooth-key"] },
        { "Telescope: sight the four symbols", ["barrel/cap"] },
        // The third opening shuts the crown's compartment, the insect's hatch, and the gears' replay opened it again.
        { "Slide the lens niche's panels apart", ["crown/hinge"] },
        // Blown open by the insect, the little door was shut again once the game had gone on past the insect.
        { "Peekhole: open peekhole 5", ["lens-door-hinge"] },
        // After the last opening his face at the cracked glass was gone, and a tap on the figure through the clock played his approach again.
        { "Take the Diamond from the carousel", ["tobrel-close", "cracks", "tobrel-awake", "soul"] },
    };

    [Theory]
    [MemberData(nameof(LeftAsTheyWere))]
    public void AContinuedGameShowsThemAsThePlayerLeftThem(string move, string[] things)
    {
        var player = new Walk(new CabinetWalkthrough(), Token.Bee).UpTo(move);
        player.Pass(1);
        var changed = Look.ChangedByAContinue(player, things);
        Assert.True(changed.Count == 0, string.Join("\n", changed));
    }
}
