using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Coffin;

/// <summary>The three close-ups of the face, which give up the tooth, the ear and the blood.</summary>
internal static class Relics
{
    private static readonly Vector3 SwabPlay = new(0.3f, 0.22f, 0);

    // How far the cut ear slips from where it is drawn, close up and from afar.
    private static readonly Vector3 EarSlip = new(0.35f, -0.12f, 0);
    private static readonly Vector3 FarEarSlip = new(0.1f, -0.05f, 0);

    public static void Build(House house)
    {
        house.Face.WayTo(house.Mouth, "by-mouth");
        house.Face.WayTo(house.Ear, "by-ear");
        house.Face.WayTo(house.Nose, "by-nose");
        var teeth = BuildMouth(house.Mouth, house.Face["mouth"], house.Coffin["gape"]);
        BuildEar(house.Ear, house.Face);
        BuildNose(house, house.Nose, house.Face);
        teeth.mouths.Add(Frames(house.Nose["lips"]));
        // The puzzle knows of one other ear, so the third goes with that.
        house.Coffin["ear"].Entity.SetParent(house.Face["ear"]);
    }

    private static MouthPicture Frames(Piece mouth) => new(mouth.Visual, mouth.Frames[1], mouth.Frames[2]);

    private static TobrelMouthPuzzle BuildMouth(View2D view, Piece farMouth, Piece farthestMouth)
    {
        var page = view.Place("past/coffin/mouth");
        var (upper, lower) = (Teeth(page.All("upper-"), into: 1), Teeth(page.All("lower-"), into: -1));
        var spreader = page["spreader"].AsTarget(HouseItems.Spreader, appears: true)
            .With(target => target.remark = Term.Of("house.mouth.sewn"));
        // The lower teeth only wobble here: they are the partner's to press.
        page["rule"].Inscribe(Term.Of("house.teeth.loose"));
        spreader.RenderersToEnable.Add(farthestMouth.Unseen());
        return view.AddPuzzle("Teeth", new TobrelMouthPuzzle
        {
            interactables = [.. upper, .. lower, spreader],
            actionTeeth = Numbered(upper, Clues.Bee.UpperTeeth),
            hintTeeth = Numbered(lower, Clues.Bee.LowerTeeth),
            actionTeethAlt = Numbered(upper, Clues.Butterfly.UpperTeeth),
            hintTeethAlt = Numbered(lower, Clues.Butterfly.LowerTeeth),
            tooth = HandedOver(view, HouseItems.Tooth),
            closedMouth = page["shut"],
            openMouth = page["open"],
            mouths = [Frames(farMouth)],
            openMouthEvent = Sounds.JawOpen,
            toothPickup = Sounds.ToothPull,
            wobbleText = Term.Of("house.teeth.wobble"),
        });

        static List<TobrelToothInteractable> Numbered(TobrelToothInteractable[] row, int[] numbers) => [.. numbers.Select(n => row[n - 1])];
    }

    // A tooth pulls back into its own gum: up in the upper row, down in the lower, where one that rose instead stood out of line
    // once its wobble had passed on, as if it still meant something.
    private static TobrelToothInteractable[] Teeth(Piece[] row, float into) => [.. row.Select(tooth =>
    {
        tooth.Add(new SoundSource()).HeardOnlyHere();
        return tooth.As(new TobrelToothInteractable
        {
            retreatCurve = new Curve((0, 0), (0.7f, 1.2f * into), (1, into)),
            bounceCurve = new Curve((0, 0), (0.25f, 1), (0.75f, -1), (1, 0)),
            myInteractAudio = Sounds.ToothTap,
            wiggle = Sounds.ToothWiggle,
            wiggleLeft = Sounds.ToothWiggle.Scaled(0.5f),
            wiggleRight = Sounds.ToothWiggle.Scaled(0.5f).Pitched(0.85f),
            resetEvent = Sounds.TeethClack.Scaled(0.6f),
        });
    })];

    private static void BuildEar(View2D view, View2D face)
    {
        var page = view.Place("past/coffin/ear");
        var farEar = face["ear"].DrawnAt(TobrelEarPuzzle.OtherLoosePosition - FarEarSlip);
        view.AddPuzzle("Ear", new TobrelEarPuzzle
        {
            interactables =
            [
                page["root"].AsTarget(HouseItems.Shears).With(root => root.myInteractAudio = Sounds.FleshCut),
                page["ear"].DrawnAt(TobrelEarPuzzle.LoosePosition - EarSlip).AsPickUp(HouseItems.Ear, available: false),
            ],
            shadowRenderer = page["wound"].Visual,
            newSprite = page["wound"].Frames[1],
            otherEar = farEar,
            otherEarSprite = farEar.Frames[1],
            thisView = view,
            zoomedOutView = face,
            cutText = Term.Of("house.ear.cut"),
        });
    }

    private static void BuildNose(House house, View2D view, View2D face)
    {
        var page = view.Place("past/coffin/nose");
        house.Rig.Hints.Drag(TobrelNosePuzzle.RubHint, Term.Of("house.hint.swab"), page["swab"], by: SwabPlay.XY() * View2D.ArtScale);
        var swab = page["swab"].DrawnAt(0, 0).As(new SwabInteractable
        {
            minimalDisplacement = -SwabPlay,
            maximumDisplacement = SwabPlay,
            myInteractAudio = Sounds.DragRub,
        }).Off();
        var nostril = page["nostril"].AsTarget(HouseItems.Swab, appears: true);
        nostril.myInteractAudio = Sounds.Squelch;
        nostril.RenderersToEnable.Add(page["swab"].Unseen());
        view.AddPuzzle("Nose", new TobrelNosePuzzle
        {
            interactables = [nostril, swab, page["drop"].AsTarget(HouseItems.Bottle).Off()],
            bloodBottle = HandedOver(view, HouseItems.Blood).With(blood => blood.myInteractAudio = Sounds.Drip),
            swabSmall = face["swab"].Unseen(),
            bloodSmall = face["blood"].Unseen(),
            thisView = view,
        });
    }

    /// <summary>An item that is never seen in the room: its puzzle puts it straight into the bar.</summary>
    private static PickUp2DInteractable HandedOver(View2D view, Item item)
    {
        var entity = view.Entity.NewChild($"{item.Name}Item");
        return entity.Add(item.Describe(new PickUp2DInteractable { Id = entity.Path }));
    }
}
