/*
 * Keeps the player's view, hints and music in saved properties, so that they travel in the save
 * like any puzzle's state. During play, camera events and the public methods keep these properties
 * up to date. On a restore the serializer sets the properties first and then calls Initialize,
 * which passes them on to the camera, tutorial and music managers.
 */
using System.Text.Json;

namespace Boxwick.Game.Services.Save;

/// <summary>Saves what a level needs besides its puzzles' steps: where the player stood, the dismissed hints and the music.</summary>
public sealed class SettingsHolder : PuzzleBase
{
    // Puzzles that need the player elsewhere after a restore change the saved view within these frames.
    private const int FramesBeforeCameraRestore = 3;

    /// <summary>
    /// The working form of MyTutorialIdentifiers. Only the text is saved, so each change here must
    /// be followed by WriteIdentifiers.
    /// </summary>
    private List<string> identifierList = [];

    public static SettingsHolder instance => Sole<SettingsHolder>.Required;

    public static SettingsHolder? IfPresent => Sole<SettingsHolder>.IfPresent;

    /// <summary>The name of the current camera node or view; null until the first move.</summary>
    [JSONParse]
    public string? MyCurrentView { get; set; }

    /// <summary>A JSON array of strings, held as text.</summary>
    [JSONParse]
    public string? MyTutorialIdentifiers { get; set; }

    [JSONParse]
    public int MyChosenMusic { get; set; }

    public void AddTutorialIdentifer(string identifier)
    {
        // Adding "a" twice still leaves one "a".
        if (!identifierList.Contains(identifier))
            identifierList.Add(identifier);
        WriteIdentifiers();
    }

    public void RemoveTutorialIdentifer(string identifier)
    {
        // Removing the last identifier leaves the text "[]", which is not empty, so a later
        // restore still hands the empty list to the tutorial manager.
        identifierList.Remove(identifier);
        WriteIdentifiers();
    }

    /// <summary>
    /// Only notes the choice; the music manager hears of it in Initialize.
    /// </summary>
    public void SetMusicIndex(int index) => MyChosenMusic = index;

    public override void Initialize()
    {
        // The camera is restored some frames later, while hints and music are set at once.
        if (!string.IsNullOrEmpty(MyCurrentView))
            Run(RestoreCamera());
        if (!string.IsNullOrEmpty(MyTutorialIdentifiers))
            RestoreHints(MyTutorialIdentifiers);
        Find.First<MusicManager>()?.SetMusic(MyChosenMusic);
    }

    protected override void OnCreate()
    {
        Sole<SettingsHolder>.IfPresent = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (CameraManager.IfPresent is CameraManager3D nodes)
            nodes.onNodeChanged += CheckNewNode;
        else if (CameraManager.IfPresent is CameraManager2D views)
            views.onViewChanged += CheckNewView;
    }

    private void CheckNewNode(CameraNode? oldNode, CameraNode newNode) => MyCurrentView = newNode.Entity.Name;

    private void CheckNewView(Camera2DView newView) => MyCurrentView = newView.Entity.Name;

    private IEnumerable<Wait> RestoreCamera()
    {
        for (var frame = 0; frame < FramesBeforeCameraRestore; frame++)
            yield return Wait.Frame;
        // The name is looked up only now, after the wait, so the last change made to MyCurrentView
        // in those frames wins.
        if (CameraManager.IfPresent is CameraManager3D nodes && Saved<CameraNode>() is { } node)
            nodes.SetCameraNode(node, overrideCheck: true, twoStepped: false, instant: false);
        else if (CameraManager.IfPresent is CameraManager2D views && Saved<Camera2DView>() is { } view)
            views.SetCameraNode(view, E_ViewDirection.Forward, immediately: true);
    }

    /// <summary>
    /// Goes by the exact entity name and takes the first match. If none has that name the result is
    /// null and the camera stays where it is.
    /// </summary>
    private T? Saved<T>() where T : Component => Find.All<T>().Find(place => place.Entity.Name == MyCurrentView);

    private void RestoreHints(string stored)
    {
        // The whole array is checked before the list is replaced, so one wrong entry, as in ["a",
        // 3], rejects all of it.
        if (Json.Parse(stored, JsonValueKind.Array) is not { } array
            || array.EnumerateArray().Any(entry => entry.ValueKind != JsonValueKind.String))
        {
            Log.Warning($"Ignored a damaged list of dismissed hints: {stored}");
            // The list still holds what it had before the restore. Writing it back replaces the
            // damaged text, so the next save does not carry it on.
            WriteIdentifiers();
            return;
        }
        identifierList = [.. array.EnumerateArray().Select(entry => entry.GetString()!)];
        TutorialManager.IfPresent?.SetDeactivatedIdentifiers(identifierList);
    }

    private void WriteIdentifiers() => MyTutorialIdentifiers = Disks.TextOf(Json.Write(writer =>
    {
        writer.WriteStartArray();
        identifierList.ForEach(identifier => writer.WriteStringValue(identifier));
        writer.WriteEndArray();
    }));
}
