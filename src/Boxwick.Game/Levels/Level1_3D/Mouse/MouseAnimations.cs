/*
 * Keeps the mouse's progress as a count, currentAnim, and drives two animation machines: triggers
 * on mouseMovementAnimator send it from station to station, and bools on mouseAnimator choose its
 * gait. RandomMouseMove shows the figure and starts the sequence, and ClickNewMouse then moves it
 * on by one station, for a tap or for an event in the room. Apart from that, OnFrame plays its
 * noise at random intervals.
 */
namespace Boxwick.Game.Levels.Level1_3D.Mouse;

/// <summary>
/// The workshop's mouse, which moves on a station with each tap and with certain events in the room. This stands on an entity that is
/// always active, since the first of those events comes before the mouse has shown itself.
/// </summary>
public sealed class MouseAnimations : Singleton<MouseAnimations>, IMouseFigure
{
    public const int OnTheSwitches = 2;
    public const int ByTheTank = 4;
    public const int Gone = 5;

    private const int TapsForAchievement = 2;

    /// <summary>What is seen of the mouse; inactive until <see cref="RandomMouseMove"/>.</summary>
    public required Entity figure;

    public AnimationMachine mouseMovementAnimator = null!;
    public required AnimationMachine mouseAnimator;
    public CameraNode? switchNode;
    public CameraNode? peekholeZoomed;
    public required AudioEvent animalNoise;
    public required AudioEvent jumpNoise;

    private int manualClickAmount;
    private bool zoomedIn;
    private float timer;
    private float currentDelay;

    public int currentAnim { get; private set; }

    public void RandomMouseMove()
    {
        figure.Active = true;
        mouseMovementAnimator.SetTrigger("StartMouseSequence");
    }

    public void ClickNewMouse(bool manualClick)
    {
        // The count is read before it moves on, so this is the station where the mouse was tapped.
        // As each call advances it, either station can count once, and the achievement takes a tap
        // at both 2 and 4.
        if (manualClick && currentAnim is OnTheSwitches or ByTheTank)
            manualClickAmount++;
        if (manualClickAmount == TapsForAchievement)
            AchievementManager.IfPresent?.Level13DAchievement6();
        currentAnim++;
        // The mouse sits on the switches at station 2, where their node must not catch the tap.
        // The step from 1 to 2 blocks it, and the step from 2 to 3 frees it again.
        switchNode?.SetHittable(currentAnim != OnTheSwitches);
        // Past the last station the count still rises, but no trigger is sent.
        if (currentAnim <= Gone)
            mouseMovementAnimator.SetTrigger($"MoveNew{currentAnim}");
        Play(animalNoise);
    }

    public void PlayIdle() => SetGait("idling", "running", "walking");

    public void PlayWalk() => SetGait("walking", "idling", "jumping", "running");

    public void PlayRun() => SetGait("running", "idling", "jumping", "walking");

    public void PlayEat() => SetGait("eating", "idling", "running");

    public void PlayJump()
    {
        SetGait("jumping", "idling", "running", "eating");
        Play(jumpNoise);
    }

    protected override void OnStart()
    {
        DrawDelay();
        peekholeZoomed?.onNodeSelected += ZoomedIn;
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= currentDelay)
            return;
        // While the player is at the peephole the noise is skipped, not put off, as a new delay is
        // drawn either way.
        if (!zoomedIn)
            Play(animalNoise);
        DrawDelay();
    }

    private void ZoomedIn(bool selected, CameraNode node) => zoomedIn = selected;

    private void DrawDelay() => (timer, currentDelay) = (0, Dice.Between(15, 120));

    private void SetGait(string gait, params ReadOnlySpan<string> ended)
    {
        // Gaits that are not listed keep their value, so a new gait has to be added to the lists
        // of those that may follow it.
        foreach (var other in ended)
            mouseAnimator.SetBool(other, false);
        mouseAnimator.SetBool(gait, true);
    }

    private void Play(AudioEvent sound)
    {
        if (figure.IsActiveInScene)
            sound.Play(figure.Require<SoundSource>(), 0);
    }
}
