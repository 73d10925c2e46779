using Boxwick.Game.Levels.Level2_3D.Telescope;

namespace Boxwick.Game.Levels.Level2_3D.Soul;

/// <summary>
/// The corrupted soul that prowls round the cabinet's room. Each call starts one scripted move: <see cref="CSMoveAnimator"/> carries
/// the figure along a path ("Move0" to "Move10", "EndMove1" to "EndMove4") and <see cref="CSAnimator"/> poses its body, often with one
/// of its noises. The room's puzzles call it by name; nothing of it is saved, so they call it again as their steps are replayed.
/// </summary>
public sealed class CorruptedSoulAnims : Singleton<CorruptedSoulAnims>, ISoulSightings
{
    public const string SneakWalk = "SneakWalk", Climb = "Climb", IdlePose = "Idle", Crawl = "Crawl", PeekCube = "PeekCube",
        StopPeekCube = "StopPeekCube", KneelPose = "Kneel", GrabCubePose = "GrabCube", StandUpWithCubePose = "StandUpWithCube";

    public const int WalkByNoise = 0, CrawlNoise = 1, ClimbDownNoise = 2, CoffinNoise = 3, ClimbNoise = 4;

    private const float TableFade = 1;
    private const float ColliderAfter = 12;
    private const float PeekShakeSeconds = 6;
    private const float FadeOutSeconds = 0.3f;
    private const float GradientSeconds = 3;
    private const int Footsteps = 3;

    /// <summary>Carries the figure along its paths.</summary>
    public required AnimationMachine CSMoveAnimator;

    /// <summary>Poses its body.</summary>
    public required AnimationMachine CSAnimator;

    /// <summary>On only while it peeks at the table, where a release on it sends it away.</summary>
    public required HitShape collider;

    /// <summary>The figure's meshes, each drawn with two material slots: its linen, and its seams and eyes.</summary>
    public required List<MeshVisual> soulRenderer;

    /// <summary>Its noises, played by index: 0 a walk-by, 1 a crawl, 2 climbing down, 3 peeking at the coffin, 4 climbing.</summary>
    public required SimpleAudioEvent CSNoise;

    public required AudioEvent footsteps;

    /// <summary>What it looks like in the room, and the two coats it takes on when it holds the cube.</summary>
    public required Material csMat, transparentMat, wobbleMat;

    /// <summary>Its standing and its lying shadow.</summary>
    public required IFaded shadow, lyingShadow;

    /// <summary>A gradient over the finale.</summary>
    public required IFaded endGradient;

    /// <summary>The lamplight round the tables, which goes while it changes table.</summary>
    public required IFaded CSRoom;

    public bool isPeekingTable;

    private SoundSource myAudio = null!;
    private Material[][] originalMaterial = [];

    public void CloseWalkBy()
    {
        Noise(WalkByNoise);
        Move("Move1", SneakWalk);
    }

    public void ClimbWall()
    {
        Move("Move2", Climb);
        Noise(ClimbNoise);
    }

    public void StandInCorner() => Move("Move3", IdlePose);

    public void DeactivateStandInCorner() => Move("Move0", IdlePose);

    public void PeekCoffin()
    {
        Noise(CoffinNoise);
        Move("Move4", IdlePose);
    }

    public void WalkChessToClock()
    {
        Noise(CrawlNoise);
        Move("Move5", Crawl);
    }

    public void PeekGrabTable()
    {
        isPeekingTable = true;
        CameraShake.IfPresent?.TraumaOverTime(1, 1, PeekShakeSeconds);
        Move("Move6", PeekCube);
        // Only while it is still there to be touched.
        RunAfter(ColliderAfter, () =>
        {
            if (isPeekingTable)
                EnableCollider();
        });
    }

    public void EnableCollider() => collider.Enabled = true;

    /// <summary>The player has let go of it, or the end code has been entered: it leaves the table. Nothing unless it peeks.</summary>
    public void StopPeekGrabTable()
    {
        if (!isPeekingTable)
            return;
        isPeekingTable = false;
        collider.Enabled = false;
        CameraShake.IfPresent?.TraumaOverTime(1, 1, PeekShakeSeconds);
        CSAnimator.SetTrigger(StopPeekCube);
    }

    public void ClimbDown()
    {
        Move("Move7", SneakWalk);
        Noise(ClimbDownNoise);
    }

    public void StopPeekCoffin()
    {
        Noise(ClimbDownNoise);
        Move("Move8", IdlePose);
    }

    public void ClimbWallInNiche()
    {
        Move("Move9", Climb);
        Noise(ClimbNoise);
    }

    public void ClimbDownCoffin()
    {
        Move("Move10", Climb);
        Noise(ClimbDownNoise);
    }

    /// <summary>It fades away at once, shadows and all; a copy of its material fades, so that <see cref="FadeInCS"/> can show it whole.</summary>
    public void FadeOutCS()
    {
        var fading = csMat.Copy();
        foreach (var mesh in soulRenderer)
            mesh.SharedMaterials = [fading, fading];
        Tween.Value(fading, () => fading.Color.A, alpha => fading.Color = fading.Color.WithAlpha(alpha), to: 0, seconds: FadeOutSeconds);
        shadow.FadeTo(0, FadeOutSeconds);
        lyingShadow.FadeTo(0, FadeOutSeconds);
    }

    public void FadeInCS()
    {
        foreach (var mesh in soulRenderer)
            mesh.SharedMaterials = [csMat, csMat];
    }

    public void MoveToTable1()
    {
        SetOriginalMaterial();
        ChangeTable(1);
    }

    public void MoveToTable2() => ChangeTable(2);

    public void MoveToTable3() => ChangeTable(3);

    public void FadeInEndGradient() => endGradient.FadeTo(1, GradientSeconds);

    public void GrabCube()
    {
        foreach (var mesh in soulRenderer)
            mesh.SharedMaterials = [transparentMat, wobbleMat];
        CSMoveAnimator.SetTrigger("EndMove4");
        CSAnimator.SetTrigger(GrabCubePose);
    }

    public void StandUpWithCube()
    {
        endGradient.FadeTo(0, GradientSeconds);
        CSAnimator.SetTrigger(StandUpWithCubePose);
    }

    public void Idle() => CSAnimator.SetTrigger(IdlePose);

    public void Kneel() => CSAnimator.SetTrigger(KneelPose);

    /// <summary>Back to the coats it was made with.</summary>
    public void SetOriginalMaterial()
    {
        foreach (var (mesh, materials) in soulRenderer.Zip(originalMaterial))
            mesh.SharedMaterials = materials;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        myAudio = Entity.Require<SoundSource>();
        originalMaterial = [.. soulRenderer.Select(static mesh => mesh.SharedMaterials.ToArray())];
    }

    private void Move(string path, string pose)
    {
        CSMoveAnimator.SetTrigger(path);
        CSAnimator.SetTrigger(pose);
    }

    private void Noise(int index)
    {
        if (index < CSNoise.clips.Length)
            myAudio.PlayOneShot(CSNoise.clips[index]);
    }

    private void ChangeTable(int table)
    {
        CSRoom.FadeTo(0, TableFade).OnComplete(() =>
        {
            CSMoveAnimator.SetTrigger($"EndMove{table}");
            if (table == 2)
                CSAnimator.SetTrigger(KneelPose);
            CSRoom.FadeTo(1, TableFade);
            if (table == 1)
                CSAnimator.SetTrigger(IdlePose);
            else
                Run(Footstep());
        });
    }

    private IEnumerable<Wait> Footstep()
    {
        for (var step = 0; step < Footsteps; step++)
        {
            yield return Wait.Between(0.3f, 0.5f);
            footsteps.Play(myAudio, 0);
        }
    }
}
