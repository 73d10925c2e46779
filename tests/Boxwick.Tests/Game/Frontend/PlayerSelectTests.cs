/*
 * Plays through the choice of a side and the interview that follows it, using the workbench scenes
 * for both. The first test taps at measured distances from the middle of the screen and reads the
 * chooser's state. The other two walk the interview with `InterviewTour.Pages` and compare the
 * dialogue's progress, camera node and token pictures with what is expected. The token held in
 * `GameTokenManager` is the lasting result of the interview.
 */
using Boxwick.Game.Frontend.Select;
using Boxwick.Scenes.Workbench.Select;
using Boxwick.Tools.Photos.Select;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Frontend;

public class PlayerSelectTests
{
    [Fact]
    public void TheSidesLightUpOutsideTheMiddleAndOnlyTheLeftLeadsOn()
    {
        var player = new Player().Open(SidesBench.Name);
        var chooser = Find.First<PlayerSelect>()!;
        // An impatient second press must not leave the camera part of the way in.
        player.TapAt(Screen.Size / 2);
        player.Pass(0.5f);
        player.TapAt(Screen.Size / 2);
        player.Pass(3.5f);
        Assert.Equal((Vector3.Zero, false, 0), (chooser.camera.Position, chooser.bg1.Active, chooser.fadeImg.Alpha));

        // Offsets are from the middle of the screen: 200 either way still lights nothing, 201
        // does. The left side comes last because it leads on to `BigPlayer`, while the state check
        // at the top of the loop needs the chooser back at `SideChoice`.
        foreach (var (x, lit) in (ReadOnlySpan<(int, string)>)[(200, ""), (201, "The scientist"), (-200, ""), (-201, "The explorer")])
        {
            Assert.Equal(PlayerSelect.SideChoice, chooser.state);
            player.TapAt(Screen.Size / 2 + new Vector2(x, 0));
            Assert.Equal(lit, player.Reads().FirstOrDefault(""));
            Assert.Equal((x < -200, x > 200), (chooser.overlayL.Active, chooser.overlayR.Active));
            player.Pass(3.5f);
        }
        Assert.Equal((PlayerSelect.BigPlayer, true, false), (chooser.state, chooser.bigplayerview.Active, chooser.bg2.Active));
    }

    [Theory]
    [InlineData(Languages.English, "bee", "butterfly")]
    [InlineData(Languages.Spanish, "abeja", "mariposa")]
    public void TheDialogueSettlesTheTokenAndStartsTheLevel(string language, string bee, string butterfly)
    {
        var player = Arrivals.Visit(InterviewBench.Name, Token.Butterfly);
        Find.First<MainMenu>()!.SetLanguage(language);
        var dialogue = Find.First<PlayerSelectManager>()!;
        List<string> seen = [];
        foreach (var _ in InterviewTour.Pages(player))
        {
            Assert.DoesNotContain(player.ShownLabels(), label => label.Overflows);
            var line = dialogue.infoText.PlainText;
            // One line per page makes a wrong order easy to read. On step 8, a text naming the
            // butterfly while the bee has no sprite gives "8 Tokens names butterfly, no bee".
            seen.Add($"{dialogue.currentProgress} {CameraManager3D.instance.currentNode!.Entity.Name}"
                + (line.Contains(bee) ? " names bee" : "") + (line.Contains(butterfly) ? " names butterfly" : "")
                + (dialogue.bee.Sprite is null ? ", no bee" : "") + (dialogue.butterfly.Sprite is null ? ", no butterfly" : ""));
        }
        // Steps are not consecutive, and step 11 comes up again after 13. The butterfly is picked
        // first and the bee after it, so the bee must be the token in the end even though the
        // visit began with the butterfly.
        Assert.Equal(
        [
            "0 Room", "1 Doorway", "2 Doorway", "6 Nelka", "7 Nelka",
            "8 Tokens", "8 Tokens names butterfly, no bee", "8 Tokens", "8 Tokens names bee, no butterfly",
            "11 Receiver, no butterfly", "13 Receiver, no butterfly", "11 Receiver, no butterfly", "14 Receiver, no butterfly",
        ], seen);

        player.Tap("Screen/continue");
        // This stops between the last tap and the scene change, when the camera is already at the
        // computer and Nelka has faded out.
        player.Pass(2.7f);
        Assert.Equal((dialogue.ComputerNode, 0), (CameraManager3D.instance.currentNode, dialogue.nelka.Alpha));
        player.WaitForScene(SceneIds.FutureLevel1, patience: 1);
        Assert.Equal(GameTokenManager.Bee, GameTokenManager.Current);
    }

    [Fact]
    public void NothingIsTakenWhileALineIsBeingTyped()
    {
        var player = Arrivals.Visit(InterviewBench.Name).Choose("Screen/start");
        var dialogue = Find.First<PlayerSelectManager>()!;
        Assert.True(dialogue.playerSelectImage.Entity.Active);

        // `First` stops the tour at step 7, so the next tap on continue brings up the token
        // choice.
        _ = InterviewTour.Pages(player).First(_ => dialogue.currentProgress == 7);
        player.Choose("Screen/continue", "Screen/butterfly");
        // The bounds leave out zero and the full count, which proves that the butterfly was tapped
        // while the line was still being typed. The token must therefore be unchanged.
        Assert.InRange(dialogue.infoText.VisibleCharacters, 1, dialogue.infoText.CharacterCount - 1);
        Assert.Equal(GameTokenManager.Bee, GameTokenManager.Current);
    }
}
