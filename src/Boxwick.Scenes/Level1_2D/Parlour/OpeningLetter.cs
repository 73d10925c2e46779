/*
 * Prepares the desk view in which a clasped and ribboned letter covers a box, and hands its parts
 * to StartLetterScript. The closed letter, the open letter and the two states of the box are
 * separate pieces that the script receives together. Controls meant for later, the ribbon, the
 * letter's button and the matchbox, start disabled or unavailable. The last step registers the
 * hints, which need the ribbon and clasp built before them.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Parlour;

/// <summary>The desk top on which the level opens. The letter lies on the box's switches until it is unclasped.</summary>
internal static class OpeningLetter
{
    /// <summary>
    /// Shared by the slider and by its hint, so that the hinted stroke is as long as the real one.
    /// </summary>
    private const float RibbonTravel = 1.7f;

    // A ribbon let go more than half its way off slips off the rest of it.
    private const float RibbonSlipsOffWithin = 0.5f;
    private const float FoldedHeight = 0.35f;

    public static void Build(House house)
    {
        var desk = house.Letter.Place("past/parlour/letter");
        desk["maker"].Inscribe(Term.Of("house.letter.plate")).LineSpacing = 1;
        desk["founded"].Inscribe(Clues.FoundingYear, Font.Mono).Style = TextStyle.Bold;
        desk["closed-letter"].Hit();
        desk["open-box"].Add(new SoundSource());

        var ribbon = desk["ribbon"].AsSlider(by: new(RibbonTravel, 0), Sounds.DragCloth);
        (ribbon.Enabled, ribbon.runsOnWithin) = (false, RibbonSlipsOffWithin);
        // One toggle carries both states of the clasp: the picture and collider it starts with,
        // and the open clasp that replaces them.
        var clasp = desk["clasp"].As(new ToggleActive
        {
            initialStateRenderers = [desk["clasp"].Visual],
            initialStateColliders = [desk["clasp"].Hit()],
            newStateObjects = [desk["open-clasp"]],
            myInteractAudio = Sounds.Latch,
        });

        house.Letter.Entity.Add(new SoundSource());
        // The ribbon is entry 0, the clasp entry 1, and the switches follow from 2 in the order
        // All yields them, so a control inserted earlier shifts the rest. The open letter is
        // passed twice, as the entity and as its button. The resting centre is measured in world
        // space from the open box's area.
        house.Letter.Entity.Add(new StartLetterScript
        {
            Id = nameof(StartLetterScript),
            interactables = [ribbon, clasp, .. desk.All("switch-").Select(Touchable.AsSwitch)],
            closedLetter = desk["closed-letter"],
            openletter = OpenLetter(desk["open-letter"]),
            oldBox = desk["shut-box"],
            newBox = desk["open-box"],
            matchbox = desk["matchbox"].AsPickUp(HouseItems.Matchbox, available: false)
                .With(box => box.myInteractAudio = Sounds.MatchboxRattle),
            newView = house.DeskWall,
            letterButton = desk["open-letter"].AsButton(Sounds.PaperUnfold).With(button => (button.Enabled, button.saveEndState) = (false, false)),
            restCentre = desk["open-box"].Entity.ToWorld(desk["open-box"].Area.Centre),
            myInteractAudio = Sounds.PaperUnfold,
            openBox = Sounds.BoxOpen,
        });

        var rig = house.Rig;
        rig.Hints.Press("Letter", Term.Of("house.hint.letter"), desk["clasp"]);
        // The slider's travel is in the piece's own units, so it is multiplied by ArtScale for the
        // hint.
        rig.Hints.Drag(StartLetterScript.RibbonHint, Term.Of("house.hint.ribbon"), ribbon.Entity, by: new Vector2(RibbonTravel * View2D.ArtScale, 0));
        rig.Hints.OnScreen("BackArrow", Term.Of("hint.back-arrow"), rig.CameraManager.DownArrow.Entity);
        rig.Hints.OnScreen("RightArrow", Term.Of("hint.side-arrows"), rig.CameraManager.rightArrow.Entity);
    }

    private static Entity OpenLetter(Piece letter)
    {
        letter["year"].Inscribe(Clues.LetterYear).Style = TextStyle.Bold;
        letter["words"].Inscribe(Term.Of("house.letter.words"), Font.Hand, lines: 10).Align = TextAlign.Left;
        letter["signature"].Inscribe("Tobrel.", Font.Hand);
        letter.DrawnAtScale(StartLetterScript.OpenScale.X, StartLetterScript.OpenScale.Y);
        // Multiplies instead of assigning, to keep the scale already on the letter: its width
        // stays and its height starts at 0.35 of that. The writing is inscribed on pieces of the
        // letter.
        letter.Entity.LocalScale *= new Vector3(1, FoldedHeight, 1);
        return letter;
    }
}
