using Boxwick.Game.Levels.Level2_2D.Ending;
using Boxwick.Scenes.Level2_2D.Switchboard;

namespace Boxwick.Scenes.Level2_2D.Ending;

/// <summary>Tobrel standing before the locker with his hands out for the cube, and the cube in them from close.</summary>
internal static class TobrelsHands
{
    // Where the ending flies the camera; the close-up stands there, so that only the zoom changes.
    private static readonly Vector2 CloseUp = new(10.024f, -101.14f);

    private const float HeldInFront = 0.05f;
    private const float GripInFront = 0.002f;

    public static TobrelEnd2DPuzzle Build(Cellar cellar)
    {
        var stand = cellar.TobrelStand;
        // The cube comes first among his body's parts, as its drop-in wants, but is held in front of his jacket.
        var held = stand["held-cube"].Entity;
        held.LocalPosition -= Vector3.UnitZ * HeldInFront;
        // His fingers and thumbs, which close round it, a little in front of it again.
        stand["cube-grip"].Entity.LocalPosition -= Vector3.UnitZ * (HeldInFront + GripInFront);
        // The lockers' wall draws him holding it from the moment his close-up does.
        cellar.Walls[cellar.Lockers]["tobrel-outside"].Echoes(tinted: false, ("old-body", stand["old-body"]), ("new-body", stand["new-body"]));
        var place = stand["cube-place"].AsTarget(SwitchboardItems.ChargedCube);
        place.myInteractAudio = Sounds.CubeForms;

        cellar.Cube.StandingAt(CloseUp.X, CloseUp.Y);
        var view = cellar.Cube.Place("cellar/ending/cube");
        view["hold"].Hit();
        var hold = view["hold"].Entity.AsHoldButton(travel: 0).With(button => button.Enabled = false);
        var closeUp = view["close-up"];
        closeUp.Entity.Active = true;
        closeUp.Visual.Enabled = false;
        var portal = view["portal"].Visual;
        portal.Alpha = 0;
        var hands = view["tobrel-hands"];
        hands.Entity.Active = true;

        // What plays on into the end scene: the hold's hum.
        var droste = new Entity("DrosteFirst") { Active = false };
        droste.Add(new SoundSource { Clip = Sounds.HoldLoop.clips[0], Loop = true, AutoPlay = true, Volume = 0.6f });

        var ending = view.Add(new TobrelEnd2DPuzzle
        {
            Id = nameof(TobrelEnd2DPuzzle),
            interactables = [place],
            TobrelWithoutCube = view["without-cube"],
            TobrelWithCube = view["with-cube"],
            oldBody = stand["old-body"],
            newBody = stand["new-body"],
            cubeHold = hold,
            endText = Term.Of("cellar.tobrel.end"),
            sameTimeText = Term.Of("cellar.tobrel.same-time"),
            VoiceOver1 = Sounds.GhostMurmur.clips[0],
            VoiceOver2 = Sounds.GhostMurmur.clips[1],
            endSound = Sounds.EndLoopSwell,
            cameraEndCurve = Curve.From(Ease.InOutSine),
            closeUpTobrel = closeUp.Visual,
            CSTransitionPortal = portal,
            tobrelHands = hands.Visual,
            drosteFirst = droste,
        });
        view.Add(new SoundSource());
        view.Add(new SoundSource());
        return ending;
    }
}
