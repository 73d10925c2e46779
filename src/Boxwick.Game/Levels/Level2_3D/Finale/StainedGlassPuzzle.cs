using Boxwick.Game.Levels.Level2_3D.Printer;

namespace Boxwick.Game.Levels.Level2_3D.Finale;

/// <summary>
/// The stained-glass window on the cabinet's top. Its three doors, 0 the tooth's, 1 the drop's and 2 the ear's, light as their puzzles
/// are solved. When the insect has burst into it, it opens and its gem sockets wake; each right gem moves the corrupted soul on a
/// table, and the third starts the finale: the statues glow, the doors spin and the golden cube begins to fill. Steps: 1 open.
/// </summary>
public sealed class StainedGlassPuzzle : PuzzleBase
{
    private const float SpinSeconds = 7;
    private const float SlowSeconds = 1.8f;

    /// <summary>Each with its glass, which lights, and the gem socket it carries.</summary>
    public required List<Entity> doors;

    public required List<Material> doorGlass;

    public required List<Material> statues;

    public required AudioEvent turnStatues, turnStatuesCutscene;

    /// <summary>The opening of its shutters; it ends open.</summary>
    public required AnimationMachine opening;

    public required CameraNode myNode;

    /// <summary>A view that must not be restored once the window is open: the finale's.</summary>
    public required CameraNode zoomedOutNode;

    public required SoundClip part2Sound;

    public int CSPosition;
    public bool noMistakes = true;
    public bool[] gemCorrect = new bool[3];

    public static StainedGlassPuzzle instance => Sole<StainedGlassPuzzle>.Required;

    /// <summary>The window has opened: the gem sockets wake. True in a continued game.</summary>
    public event Action<bool>? Opened;

    /// <summary>The corrupted soul moves to the table given, 2 or 3.</summary>
    public event Action<int>? SoulMoved;

    /// <summary>All three gems are right: the finale begins, and the sockets let go of nothing more.</summary>
    public event Action? GemsSet;

    /// <summary>The finale has come to the statue given, whose gem shines.</summary>
    public event Action<int>? StatueLit;

    /// <summary>The finale folds the telescope away.</summary>
    public event Action? TelescopeFolded;

    /// <summary>The doors spin: the golden cube begins to fill.</summary>
    public event Action? CubeFilling;

    /// <summary>The door's glass glows in its own colour, as if lit from behind.</summary>
    public void LightDoor(int index)
    {
        var glass = doorGlass[index];
        glass.EmissionOn = true;
        glass.Emission = (glass.Color * 1.3f).WithAlpha(1);
    }

    public void PlayNewMusic()
    {
        if (Find.First<MusicManager>() is { } music)
            Run(music.ChangeLevelMusic(part2Sound, fadeOut: 0.1f, fadeBackIn: true, tempMusic: false));
    }

    public void OpenAnimation()
    {
        CSPosition = 1;
        ReachStep(1);
        Sole<PrinterCodeBehaviour>.IfPresent?.BeeDone();
        opening.Enabled = true;
        PlaySound(turnStatues);
        Opened?.Invoke(false);
    }

    public void GemCorrect(bool correct, int index)
    {
        gemCorrect[index] = correct;
        noMistakes &= correct;
        var right = gemCorrect.Count(static gem => gem);
        if (right == 2 && CSPosition == 2)
            MoveSoul(3);
        else if (right == 1 && CSPosition == 1)
            MoveSoul(2);
        if (right < 3)
            return;
        if (noMistakes)
            AchievementManager.IfPresent?.Level23DAchievement6();
        Run(MoveStatues());
        GemsSet?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<StainedGlassPuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSteps(LoadStep1);
    }

    private void MoveSoul(int table)
    {
        CSPosition = table;
        SoulMoved?.Invoke(table);
    }

    private IEnumerable<Wait> MoveStatues()
    {
        if (Find.First<CameraZoomArrow>() is { } arrow)
            arrow.DisableArrowVisual();
        var cameras = CameraManager3D.instance;
        cameras.CanZoomOut = false;
        cameras.SetCameraNode(myNode);
        InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.ZoomLocked, true);
        var sources = Entity.GetAll<SoundSource>();
        turnStatuesCutscene.Play(sources[Math.Min(1, sources.Count - 1)], 0);
        yield return Wait.Seconds(0.5f);

        TelescopeFolded?.Invoke();
        foreach (var (index, statue) in statues.Index())
        {
            statue.EmissionOn = true;
            for (var t = 0f; t < 1; t += 3 * Clock.Delta)
            {
                statue.Emission = Color.Blend(Color.Black, Color.White * 3, t);
                StatueLit?.Invoke(index);
                yield return Wait.Seconds(Clock.Delta);
            }
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.Seconds(0.2f);
        InteractionManager.IfPresent?.lastAction = E_Action.Interact;
        opening.Enabled = false;
        yield return Wait.Seconds(0.2f);
        foreach (var door in doors)
        {
            Run(RotateDoor(door));
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(1);
        CubeFilling?.Invoke();
        yield return Wait.Seconds(7);
        StopRoutines();
        foreach (var door in doors)
            door.LocalRotateTo(Vector3.Zero, 1, Ease.InCirc);
    }

    private static IEnumerable<Wait> RotateDoor(Entity door)
    {
        var speed = 180f;
        for (var start = Clock.Time; Clock.Time - start < SpinSeconds;)
        {
            door.LocalEuler += new Vector3(0, speed * Clock.Delta, 0);
            speed = Maths.Clamp(speed * 1.01f, 180, 360);
            yield return Wait.Frame;
        }
        for (var start = Clock.Time; Clock.Time - start < SlowSeconds;)
        {
            door.LocalEuler += new Vector3(0, speed * Clock.Delta, 0);
            speed = Maths.Clamp(speed / 1.025f, 60, 360);
            yield return Wait.Frame;
        }
    }

    private void LoadStep1()
    {
        CSPosition = 1;
        opening.Enabled = true;
        opening.Speed = 4;
        Opened?.Invoke(true);
        Run(CheckDisabledView());
    }

    private IEnumerable<Wait> CheckDisabledView()
    {
        yield return Wait.Frame;
        if (SettingsHolder.IfPresent is { } holder && holder.MyCurrentView == zoomedOutNode.Entity.Name)
            holder.MyCurrentView = myNode.Entity.Name;
    }
}
