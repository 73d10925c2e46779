/*
 * Sets up the study with three opening effects, two on the rig's managers and one over the study's
 * art. The TransitionFX shares its entity with the pendulum's animation, and both are built from
 * the same view.
 */
using Boxwick.Scenes.Loading;

namespace Boxwick.Scenes.Workbench.Services;

/// <summary>The effects with which a chapter can open, all at once, over the study.</summary>
public static class ArrivalBench
{
    public const string Name = "ArrivalBench";

    public static void Build()
    {
        var rig = new Rig2D();
        var start = Transition3D2DOut.StartPosition;
        // Stands the study where Transition3D2DOut starts, so the two must go on reading the same
        // constant.
        var study = rig.View("Study", "workbench/study").StandingAt(start.X, start.Y, start.Z);
        rig.Managers.NewChild("Glare").Add(new Transition2D3DOut { bloomCurve = Curve.Smooth });
        rig.Managers.NewChild("Bloom").Add(new Transition3D2DOut { postFXVolume = rig.Effects, cam = rig.CameraManager.Entity });

        var opening = study.Art.NewChild("Opening", new Vector3(0, 0, -1));
        var pendulum = study["pendulum"];
        // Added disabled, so the pendulum hangs still until something enables it. The swing ends
        // at the -6 it began with, so the loop has no jump.
        opening.Animate(new Clip(2).Turn(pendulum, (0, -6), (1, 6), (2, -6)).Looping(), enabled: false);
        opening.Add(new TransitionFX
        {
            environment2D = opening.NewChild("Night").Add(new SpriteVisual { Sprite = TitleArt.Art["backdrop"] }),
            cube2D = opening.NewChild("Cube", new Vector3(0, 0, -0.1f)).Add(new SpriteVisual { Sprite = Sheet.Load("services/end-loop")["cube"] }),
        });
    }
}
