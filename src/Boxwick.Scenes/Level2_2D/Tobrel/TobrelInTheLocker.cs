/*
 * Wires up the talk with the figure in the lockers' wall and the pocket close-up that goes with
 * it. Build takes the closet and outside figures from the wall, so cellar.Walls must already hold
 * the lockers when it runs. It hangs one view's way in on each figure, fills the pocket view, and
 * gets breathing, eyes and mouth from TobrelFaces. The pieces all end in one TobrelTalkPuzzle,
 * which the caller gets back.
 */
using Boxwick.Game.Levels.Level2_2D.Tobrel;
using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Level2_2D.Tobrel;

/// <summary>Tobrel hiding in the left locker, who talks when tapped, and his breast pocket, close, with the slip for the Past.</summary>
internal static class TobrelInTheLocker
{
    /// <summary>The closet figure as the lockers' wall draws it.</summary>
    private const float FigureScale = 0.78f;

    public static TobrelTalkPuzzle Build(Cellar cellar)
    {
        var wall = cellar.Walls[cellar.Lockers];
        var closet = wall["tobrel-standing"];
        var outside = wall["tobrel-outside"];

        // The way to his pocket is on him in the locker, the way to him close is on him outside it.
        var pocketWay = cellar.Pocket.WayIn;
        // As a child of the figure it moves with his breathing, and keeping the world pose leaves
        // the tap area where it was laid out.
        pocketWay.Entity.SetParent(closet, keepWorldPose: true);
        pocketWay.Entity.Active = false;
        cellar.Tobrel.WayIn.Entity.SetParent(outside, keepWorldPose: true);
        cellar.Tobrel.WayIn.Entity.Active = true;

        var pocket = cellar.Pocket.Place("cellar/lockers/pocket");
        // Written from the clue itself, so the slip can't disagree with Clues.End.
        pocket["code"].Inscribe(Clues.End.ToString(), Font.Mono).With(label => (label.Style, label.Color) = (TextStyle.Bold, Palette.Ink));

        TobrelFaces.Breathe(closet, depth: 0.012f);
        TobrelFaces.Breathe(outside, depth: 0.012f);
        var face = closet["closet-face"];
        // The scale goes to the eyes only; the mouth opens from the scale it already has, and its
        // animation comes back switched off.
        var (eyes, mouth) = TobrelFaces.Dress(face["closet-eyes"], face["closet-mouth"], FigureScale);
        // Starts disabled, so taps on him do nothing until the button is enabled.
        var tap = closet["closet-talk"].AsButton().With(button => button.Enabled = false);
        cellar.Rig.Hints.Press(TobrelTalkPuzzle.TalkHint, Term.Of("cellar.hint.tobrel-locker"), face);
        var owner = cellar.Lockers.Entity.NewChild("TobrelTalk");
        owner.NewChild("voice").Add(new SoundSource());
        // Five lines share three murmurs: the fourth and fifth reuse clips 0 and 1, so GhostMurmur
        // needs at least three clips or the indexing fails here.
        return owner.Add(new TobrelTalkPuzzle
        {
            Id = nameof(TobrelTalkPuzzle),
            interactables = [tap],
            rememberText = Term.Of("cellar.tobrel.remember"),
            daughterText = Term.Of("cellar.tobrel.daughter"),
            trappedText = Term.Of("cellar.tobrel.trapped"),
            wayOutText = Term.Of("cellar.tobrel.way-out"),
            pocketText = Term.Of("cellar.tobrel.pocket"),
            VoiceOver1 = Sounds.GhostMurmur.clips[0],
            VoiceOver2 = Sounds.GhostMurmur.clips[1],
            VoiceOver3 = Sounds.GhostMurmur.clips[2],
            VoiceOver4 = Sounds.GhostMurmur.clips[0],
            VoiceOver5 = Sounds.GhostMurmur.clips[1],
            standingTobrelInCloset = closet,
            standingTobrel = outside,
            pocketView = pocketWay,
            closedPocket = pocket["closed-pocket"],
            openPocket = pocket["open-pocket"],
            mouthAnimator = mouth,
            eyeRenderer = eyes,
            eyeOpen = TobrelFaces.EyesOpen,
            eyeClosed = TobrelFaces.EyesShut,
        });
    }
}
