using System.Globalization;
using System.Text.Json;

namespace Boxwick.Game.Devtools.Tools;

/// <summary>
/// Records the pointer's presses, drags and releases, writes and reads them as a recording, and plays them back with their timing
/// through the world's input, as a hand would; while it plays it can take a picture of the screen at an interval. Presses that
/// begin on the tester's own panel are not recorded.
/// </summary>
public sealed class InputSimulator : Singleton<InputSimulator>
{
    public const string Folder = "Recordings";
    public const string FileName = "02.json";

    public bool doScreenshots;
    public bool recording;
    public bool replaying;
    public List<InputRecord> inputRecords = [];
    public InputRecord? currentInputRecord;
    public float startReplayTime;
    public int startInputRecordIndex;
    public float screenshotInterval = 60;

    /// <summary>The recording that <see cref="DeserializeRecording"/> reads, in the data folder; empty for this scene's own.</summary>
    public string recordingToRead = "";

    /// <summary>The tester's panel, whose presses are left out of a recording.</summary>
    public Entity? ignoredOverlay;

    private string SceneFolder => $"{Folder}/{Entity.Scene.Name}";

    public string RecordingPath => $"{SceneFolder}/{FileName}";

    /// <summary>Forgets the last recording and records every press from now on.</summary>
    public void StartRecording()
    {
        inputRecords = [];
        currentInputRecord = null;
        recording = true;
        Run(Record());
    }

    /// <summary>Stops recording and writes what was recorded; a press still held is left out.</summary>
    public void StopRecording()
    {
        if (!recording)
            return;
        recording = false;
        currentInputRecord = null;
        SerializeRecording();
    }

    /// <summary>Reads this scene's recording and plays it, taking pictures as it goes when <see cref="doScreenshots"/> is set.</summary>
    public void StartReplay()
    {
        if (replaying)
            return;
        DeserializeRecording();
        replaying = true;
        Run(Replay());
        if (doScreenshots && replaying)
            Run(MakeScreenshotAtInterval());
    }

    /// <summary>Samples the held pointer once a step while <see cref="recording"/> is set, opening a record at each press and closing it at the release.</summary>
    public IEnumerable<Wait> Record()
    {
        while (recording)
        {
            if (Pointer.Touch is { } touch)
                Sample(touch);
            yield return Wait.Frame;
        }
    }

    public IEnumerable<Wait> Replay()
    {
        if (inputRecords.Count == 0 || startInputRecordIndex < 0 || startInputRecordIndex >= inputRecords.Count)
        {
            Log.Warning($"There is nothing to replay from record {startInputRecordIndex} of {inputRecords.Count}.");
            EndReplay();
            yield break;
        }
        InputProcessor.IfPresent?.replayingRecording = true;
        startReplayTime = Clock.Time;
        var origin = inputRecords[startInputRecordIndex].startTime;
        var input = World.Current.Input;
        foreach (var record in inputRecords.Skip(startInputRecordIndex))
        {
            var due = record.startTime - origin;
            while (Clock.Time - startReplayTime < due - (Clock.Delta / 2))
                yield return Wait.Frame;
            input.Move(record.startMousePos);
            input.Press(record.startMousePos);
            foreach (var point in record.mousePositions)
            {
                yield return Wait.Frame;
                input.Move(point);
            }
            yield return Wait.Frame;
            input.Move(record.endMousePos);
            input.Release(record.endMousePos);
        }
        // The last release is delivered in the next step.
        yield return Wait.Frame;
        EndReplay();
    }

    public IEnumerable<Wait> MakeScreenshotAtInterval()
    {
        while (replaying)
        {
            var seconds = Math.Round(Clock.Time - startReplayTime, MidpointRounding.ToEven);
            ScreenCapture.Request(string.Create(CultureInfo.InvariantCulture, $"{SceneFolder}/01_{seconds:0}.png"));
            yield return Wait.Seconds(screenshotInterval);
        }
    }

    public void SerializeRecording()
    {
        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartArray();
            foreach (var record in inputRecords)
            {
                writer.WriteStartObject();
                WritePoint(writer, "startMousePos", record.startMousePos);
                WritePoint(writer, "endMousePos", record.endMousePos);
                writer.WriteStartArray("mousePositions");
                foreach (var point in record.mousePositions)
                    WritePoint(writer, null, point);
                writer.WriteEndArray();
                writer.WriteNumber("startTime", record.startTime);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
        }
        try
        {
            World.Current.Disk.Write(RecordingPath, text.ToArray());
            Log.Info($"Wrote {inputRecords.Count} presses to {RecordingPath}.");
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not write {RecordingPath}: {failure.Message}");
        }
    }

    /// <summary>Replaces the records with those read; a missing or damaged recording leaves none.</summary>
    public void DeserializeRecording()
    {
        var path = recordingToRead == "" ? RecordingPath : recordingToRead;
        inputRecords = [];
        try
        {
            using var document = JsonDocument.Parse(World.Current.Disk.Read(path));
            foreach (var entry in document.RootElement.EnumerateArray())
            {
                var record = new InputRecord(ReadPoint(entry.GetProperty("startMousePos")),
                    [.. entry.GetProperty("mousePositions").EnumerateArray().Select(ReadPoint)], entry.GetProperty("startTime").GetSingle())
                {
                    endMousePos = ReadPoint(entry.GetProperty("endMousePos")),
                };
                inputRecords.Add(record);
            }
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Warning($"Could not read the recording {path}: {failure.Message}");
            inputRecords = [];
        }
    }

    private static void WritePoint(Utf8JsonWriter writer, string? name, Vector2 point)
    {
        if (name is null)
            writer.WriteStartObject();
        else
            writer.WriteStartObject(name);
        writer.WriteNumber("x", point.X);
        writer.WriteNumber("y", point.Y);
        writer.WriteEndObject();
    }

    private static Vector2 ReadPoint(JsonElement point) => new(point.GetProperty("x").GetSingle(), point.GetProperty("y").GetSingle());

    private void Sample(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began when !IsOnOverlay(touch.Position):
                currentInputRecord = new InputRecord(touch.Position, [], Clock.Time);
                break;
            case TouchPhase.Held when currentInputRecord is not null:
                currentInputRecord.mousePositions.Add(Pointer.Position);
                break;
            case TouchPhase.Ended when currentInputRecord is not null:
                currentInputRecord.endMousePos = touch.Position;
                inputRecords.Add(currentInputRecord);
                currentInputRecord = null;
                break;
        }
    }

    private bool IsOnOverlay(Vector2 point) =>
        ignoredOverlay is not null && UiPointer.TopAt(point)?.Entity.IsInside(ignoredOverlay) == true;

    private void EndReplay()
    {
        replaying = false;
        InputProcessor.IfPresent?.replayingRecording = false;
    }
}
