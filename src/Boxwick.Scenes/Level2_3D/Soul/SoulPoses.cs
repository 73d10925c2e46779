/*
 * Turns named body poses into keyframed clips and wires them into a state graph, where each state
 * has the same name as the trigger that enters it. The clip builders (Breathing, Gait, Clambering,
 * Hold and Between) only choose poses and times; Apply turns those into tracks for the joints of a
 * SoulBody. The root entity is never touched here, so the soul's travel through the room comes
 * from the separate graph in CorruptedSoul, and gaits play on the spot.
 */
using static Boxwick.Game.Levels.Level2_3D.Soul.CorruptedSoulAnims;

namespace Boxwick.Scenes.Level2_3D.Soul;

/// <summary>
/// How the corrupted soul holds its body: a pose for each trigger of its body's state machine. Angles are the joints' pitch, positive
/// forward for the body and backward for a hanging limb; the lift is how high its hips are.
/// </summary>
internal static class SoulPoses
{
    /// <summary>
    /// Hip height when standing. SoulBody also derives the shin length from it, so raising it
    /// lengthens the legs, while the low lifts such as 0.42 and 0.5 stay as they are.
    /// </summary>
    public const float Hips = 0.8f;

    /// <summary>
    /// Any state can be left for any other by trigger. Only StopPeekCube goes on by itself: it ends
    /// in Standing, the pose that the idle clip starts from, so the body does not jump. In the low
    /// poses the lift must suit the leg angles: kneeling, 0.5 less a nearly upright thigh of 0.42
    /// brings the right knee close to the floor.
    /// </summary>
    public static StateGraph Graph(SoulBody body) => new StateGraph()
        .State(IdlePose, Breathing(body)).FromAnyOn(IdlePose)
        .State(SneakWalk, Gait(body, seconds: 1.3f, pitch: 32, lift: Hips - 0.04f, stride: 24, swing: 22, arms: -34, legs: 0)).FromAnyOn(SneakWalk)
        .State(Crawl, Gait(body, seconds: 1.1f, pitch: 78, lift: 0.5f, stride: 12, swing: 24, arms: -80, legs: 0, knees: 90)).FromAnyOn(Crawl)
        .State(Climb, Clambering(body)).FromAnyOn(Climb)
        .State(PeekCube, Hold(body, 1.2f, Crouching)).FromAnyOn(PeekCube)
        .State(StopPeekCube, Between(body, 1.2f, Crouching, Standing)).Then(IdlePose).FromAnyOn(StopPeekCube)
        .State(KneelPose, Hold(body, 0.8f, new(24, -18, -40, -34, -80, 10, 0.5f, 80, 82))).FromAnyOn(KneelPose)
        .State(GrabCubePose, Hold(body, 1.2f, new(34, -26, -100, -92, -10, 6, Hips, 24, 40))).FromAnyOn(GrabCubePose)
        .State(StandUpWithCubePose, Hold(body, 2.2f, new(-4, -34, -168, -160, 0, 4, Hips, 12, 30))).FromAnyOn(StandUpWithCubePose);

    /// <summary>Down on its haunches behind a table, its hands on the edge and its chin over it.</summary>
    private static readonly Pose Crouching = new(14, -10, -78, -70, -85, -82, 0.42f, 95, 92);

    /// <summary>Stooped, its long arms hanging.</summary>
    private static readonly Pose Standing = new(22, -14, -26, -20, 0, 0, Hips);

    /// <summary>
    /// The first and last keys are the same pose, so the loop closes without a jerk. Only the
    /// values named in the middle key change; the legs keep Standing's angles.
    /// </summary>
    private static Clip Breathing(SoulBody body)
    {
        var clip = new Clip(3.2f).Looping();
        return Apply(clip, body,
            (0, Standing, Ease.InOutSine),
            (1.6f, Standing with { Body = 26, Head = -20, ArmL = -30, ArmR = -24, Lift = Hips - 0.015f }, Ease.InOutSine),
            (3.2f, Standing, Ease.InOutSine));
    }

    /// <summary>
    /// Two mirrored steps make the cycle. For the sneak the first has legs at -24 and 24 and arms
    /// at -12 and -56, so each arm swings against the leg on its side. The head takes back 0.6 of
    /// the body's pitch, 32 - 19.2 = 12.8, to keep looking ahead. In the crawl, arms at -80 under a
    /// body at 78 hang almost straight down.
    /// </summary>
    private static Clip Gait(SoulBody body, float seconds, float pitch, float lift, float stride, float swing, float arms, float legs, float knees = 0)
    {
        var half = seconds / 2;
        // The leg behind bends its knee.
        var (step, other) = (
            new Pose(pitch, -pitch * 0.6f, arms + swing, arms - swing, legs - stride, legs + stride, lift, knees + 6, knees + 28),
            new Pose(pitch, -pitch * 0.6f, arms - swing, arms + swing, legs + stride, legs - stride, lift - 0.03f, knees + 28, knees + 6));
        // The first step returns as the last key to close the loop.
        return Apply(new Clip(seconds).Looping(), body, (0, step, Ease.InOutSine), (half, other, Ease.InOutSine), (seconds, step, Ease.InOutSine));
    }

    // Flat against a wall, one hand over the other.
    private static Clip Clambering(SoulBody body)
    {
        // The raised arm and the more bent leg are on the same side, and the two poses swap sides
        // while the hips sink by 0.04.
        var (reach, pull) = (new Pose(-4, -30, -172, -140, -38, -8, Hips, 60, 20), new Pose(-4, -30, -140, -172, -8, -38, Hips - 0.04f, 20, 60));
        return Apply(new Clip(1.4f).Looping(), body, (0, reach, Ease.InOutSine), (0.7f, pull, Ease.InOutSine), (1.4f, reach, Ease.InOutSine));
    }

    /// <summary>
    /// Begins at Standing whatever the body did before, and does not loop.
    /// </summary>
    private static Clip Hold(SoulBody body, float seconds, Pose pose) => Between(body, seconds, Standing, pose);

    private static Clip Between(SoulBody body, float seconds, Pose from, Pose to) =>
        Apply(new Clip(seconds), body, (0, from, Ease.InOutSine), (seconds, to, Ease.InOutSine));

    /// <summary>
    /// Expands whole poses into one track per joint. A new field in Pose moves nothing until it
    /// gets a track here, and a pose that leaves out its knees gets the default bend of 4.
    /// </summary>
    private static Clip Apply(Clip clip, SoulBody body, params (float Time, Pose Pose, Ease Ease)[] keys)
    {
        // Picks one joint's value out of each pose, so that all the tracks share the same times
        // and easing.
        Keyframe<Vector3>[] Keys(Func<Pose, Vector3> joint) => [.. keys.Select(key => new Keyframe<Vector3>(key.Time, joint(key.Pose), key.Ease))];
        // The hips take a position and the other joints a pitch. Arms and legs also have a small
        // fixed roll, mirrored between left and right, that no pose can change.
        return clip
            .Move(body.Hips, Keys(static pose => new Vector3(0, pose.Lift, 0)))
            .Rotate(body.Torso, Keys(static pose => new Vector3(pose.Body, 0, 0)))
            .Rotate(body.Head, Keys(static pose => new Vector3(pose.Head, 0, 0)))
            .Rotate(body.ArmL, Keys(static pose => new Vector3(pose.ArmL, 0, 4)))
            .Rotate(body.ArmR, Keys(static pose => new Vector3(pose.ArmR, 0, -4)))
            .Rotate(body.LegL, Keys(static pose => new Vector3(pose.LegL, 0, 2)))
            .Rotate(body.LegR, Keys(static pose => new Vector3(pose.LegR, 0, -2)))
            .Rotate(body.KneeL, Keys(static pose => new Vector3(pose.KneeL, 0, 0)))
            .Rotate(body.KneeR, Keys(static pose => new Vector3(pose.KneeR, 0, 0)));
    }

    /// <param name="Lift">The hips' height.</param>
    private readonly record struct Pose(float Body, float Head, float ArmL, float ArmR, float LegL, float LegR, float Lift, float KneeL = 4, float KneeR = 4);
}
