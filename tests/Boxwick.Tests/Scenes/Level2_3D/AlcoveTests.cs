using Boxwick.Scenes.Level2_3D.Alcove;
using Boxwick.Tests.Platform.Rendering;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The alcove as a player meets it: what it says on the way in, and the levers' etching.</summary>
public sealed class AlcoveTests
{
    private Player player = null!;

    /// <summary>
    /// Players spent most of an hour in the alcove while the Future waited, taking it for the way on. Going in says that nothing there
    /// is needed to get out, on every way in until the line has been read, and a continued game does not say it again once it has.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoingInSaysThatNothingThereIsNeededUntilTheLineHasBeenRead(bool read)
    {
        Begin();
        var line = Term.Of("cabinet.alcove.aside").Text;
        player.GoTo("Alcove");
        Assert.Equal(line, Said());
        if (read)
        {
            player.WaitFor("the line to be read", () => UISpaceText.instance.WasRead(line), patience: 20);
            player.StepBack();
            player.WaitFor("the caption to clear", () => Said() is null);
            player.GoTo("Alcove");
            Assert.Null(Said());
        }
        player.QuitAndContinue();
        player.The("blood-ways").Active = true;
        player.GoTo("Alcove");
        Assert.Equal(read ? null : line, Said());
    }

    /// <summary>
    /// The etching on the fifth column was taken for a reflection: a pale grey on the blood, standing off the side of the glass that
    /// the player sees. It comes up with the blood, dark, and sits on the middle of the column as seen from the row's view.
    /// </summary>
    [Fact]
    public void TheEtchingComesUpDarkWithTheBloodOnTheMiddleOfTheColumnAsSeen()
    {
        Begin();
        player.GoTo("Levers");
        var etching = player.The("column-5/etching").Require<Visual>();
        Assert.True(etching.Alpha < 0.05f, $"The empty column shows its etching at {etching.Alpha:0.00}.");

        GearBenchWalkthrough.SetLevers(player, Clues.Weathervanes);
        player.Pass(6);
        Assert.True(etching.Alpha > 0.9f, $"The filled column shows its etching at only {etching.Alpha:0.00}.");
        var eye = Camera.Main!;
        var (drawn, fill) = (etching.WorldBounds.Centre, player.The("column-5/blood").Require<Visual>().WorldBounds);
        var axis = eye.WorldToScreen(fill.Centre with { Y = drawn.Y });
        var width = 2 * Vector3.Distance(axis, eye.WorldToScreen(fill.Centre with { Y = drawn.Y } + eye.Entity.Right * fill.Size.X / 2));
        var off = MathF.Abs(eye.WorldToScreen(drawn).X - axis.X);
        Assert.True(off < 0.1f * width, $"The etching stands {off:0.#} px off the middle of a column {width:0.#} px wide.");

        // The apple's body, dark on the blood: as far from the blood's own colour as ink on paper.
        var apple = etching.Entity.ToWorld(new Vector3(0, -0.013f, 0));
        var inked = Luminance(apple);
        etching.Enabled = false;
        player.Pass(0.1f);
        var bare = Luminance(apple);
        Assert.True((bare + 0.05f) / (inked + 0.05f) > 3, $"The etching's luminance is {inked:0.000} on blood of {bare:0.000}.");
    }

    private static string? Said() => UISpaceText.instance is { textShowing: not null } caption ? caption.talkText.Text : null;

    private static float Luminance(Vector3 at)
    {
        using var shot = new Shot();
        var colour = shot.At(at.X, at.Y, at.Z);
        return Vector3.Dot(colour.Rgb, new Vector3(0.2126f, 0.7152f, 0.0722f));
    }

    private void Begin()
    {
        player = Arrivals.NewGame(SceneIds.PastLevel2, Token.Bee);
        // The way in opens as the blood is drained from the jar.
        player.The("blood-ways").Active = true;
    }
}
