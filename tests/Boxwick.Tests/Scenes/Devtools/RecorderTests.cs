/*
 * Tests the recording of pointer input and its replay: a play recorded in one game must bring a
 * second game to the same saved state. The recording passes from one to the other as a file,
 * written where InputSimulator looks for it. Further tests cover the file's contents, recordings
 * that hold nothing to play, and the pictures taken during a replay. Since Serializer and
 * InputSimulator are reached through static instances, values of the first game are read before
 * the second begins.
 */
using System.Text;
using Boxwick.Scenes.Workbench.Devtools;
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Devtools;

public class RecorderTests
{
    private static readonly string Recording = $"{InputSimulator.Folder}/{ToolsBench.Name}/{InputSimulator.FileName}";

    /// <summary>
    /// Puzzles and interactables are joined into one text, so a single comparison covers both.
    /// </summary>
    private static string SavedState() => Serializer.instance.SerializePuzzles() + Serializer.instance.SerializeInteractables();

    [Fact]
    public void APlayRecordedByPointerReplaysInAFreshGameToTheSameStateDragsIncluded()
    {
        var recorder = Arrivals.NewGame(ToolsBench.Name);
        recorder.Tap("OpenTools");
        recorder.Tap("Record");
        // The list is made before any move is played, and its length is later compared with the
        // number of recorded presses.
        var moves = Walkthrough.Of(KindsBench2D.Name)!.Moves(recorder).ToList();
        foreach (var move in moves)
            move.Play();
        recorder.Tap("OpenTools");
        recorder.Tap("Stop");
        var recorded = SavedState();
        var file = recorder.World.Disk.Read(Recording);
        Assert.True(Find.All<Chore>().TrueForAll(chore => chore.IsDone));

        var replayer = Arrivals.NewGame(ToolsBench.Name);
        replayer.World.Disk.Write(Recording, file);
        // Taken before the replay so that the test can show that the play changed something;
        // otherwise a replay that did nothing could pass.
        var before = SavedState();
        replayer.Tap("OpenTools");
        replayer.Tap("Replay");
        var simulator = InputSimulator.instance;
        Assert.True(simulator.inputRecords.Count > moves.Count);
        // A record with more than ten positions is a drag, which proves that the path was recorded
        // and not just its two ends.
        Assert.Contains(simulator.inputRecords, record => record.mousePositions.Count > 10);
        replayer.WaitFor("the end of the replay", () => !simulator.replaying, patience: 300);
        replayer.Pass(1);

        Assert.NotEqual(before, recorded);
        Assert.Equal(recorded, SavedState());
        Assert.True(replayer.The("chore-bolt").Require<Chore>().IsDone);
    }

    /// <summary>
    /// The cases are an empty list, a start index just past the only record, a record without most
    /// of its fields, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("[]", 0)]
    [InlineData("[{\"startMousePos\":{\"x\":1,\"y\":2},\"endMousePos\":{\"x\":1,\"y\":2},\"mousePositions\":[],\"startTime\":3}]", 1)]
    [InlineData("[{\"startMousePos\":{\"x\":1}}]", 0)]
    [InlineData("not a recording", 0)]
    public void AReplayWithNothingToPlayIsLoggedAndClearsBothFlags(string recording, int startIndex)
    {
        var player = Arrivals.NewGame(ToolsBench.Name);
        player.World.Disk.Write(Recording, Encoding.UTF8.GetBytes(recording));
        var simulator = InputSimulator.instance;
        simulator.startInputRecordIndex = startIndex;
        // Set by hand, so that finding it false afterwards means that the failed replay cleared
        // it.
        InputProcessor.instance.replayingRecording = true;

        simulator.StartReplay();
        player.Step(3);
        Assert.False(simulator.replaying);
        Assert.False(InputProcessor.instance.replayingRecording);
        Assert.Contains(player.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("replay", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Saving twice and then reading a single record back shows that a save replaces the file and
    /// does not add to it. The fraction in 12.5 must survive the round trip.
    /// </summary>
    [Fact]
    public void TheRecordingFileListsEachPressWithItsPathAndTime()
    {
        var player = Arrivals.NewGame(ToolsBench.Name);
        var simulator = InputSimulator.instance;
        simulator.inputRecords = [new InputRecord(new(10, 20), [new(11, 21), new(12.5f, 22)], 4.25f) { endMousePos = new(13, 23) }];
        simulator.SerializeRecording();
        simulator.SerializeRecording();
        var text = Disks.TextOf(player.World.Disk.Read(Recording));
        // The (?s) lets the dot match line breaks, so the pattern checks the order of the fields
        // whatever the layout of the file.
        Assert.Matches("(?s)startMousePos.*endMousePos.*mousePositions.*startTime", text);

        simulator.DeserializeRecording();
        var record = Assert.Single(simulator.inputRecords);
        Assert.Equal((new Vector2(10, 20), new Vector2(13, 23), 4.25f), (record.startMousePos, record.endMousePos, record.startTime));
        Assert.Equal([new(11, 21), new(12.5f, 22)], record.mousePositions);
    }

    [Fact]
    public void AReplayWithPicturesTakesOneAMinuteFromItsStartUntilItEnds()
    {
        var player = Arrivals.NewGame(ToolsBench.Name);
        var simulator = InputSimulator.instance;
        // The second press at 160 keeps the replay going past the pictures at 0, 60 and 120 but
        // ends it before one at 180.
        simulator.inputRecords = [new(new(5, 5), [], 10), new(new(5, 5), [], 160)];
        simulator.SerializeRecording();
        player.Tap("OpenTools");
        player.Tap("Pictures");
        player.Tap("Replay");
        // No renderer runs here, so the loop hands over a one-pixel picture whenever one is
        // wanted. It also goes on after the replay while a picture is still outstanding.
        while (simulator.replaying || ScreenCapture.IsWanted(player.World))
        {
            if (ScreenCapture.IsWanted(player.World))
                ScreenCapture.Deliver(player.World, new Pixels(1, 1, new byte[4]));
            player.Step();
        }
        player.Pass(61);
        // The names are in text order, which puts 120 before 60.
        Assert.Equal(
            ["01_0.png", "01_120.png", "01_60.png", InputSimulator.FileName],
            player.World.Disk.Files($"{InputSimulator.Folder}/{ToolsBench.Name}").Select(Path.GetFileName));
    }
}
