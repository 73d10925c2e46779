using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Peekhole;

namespace Boxwick.Scenes.Level2_3D.Peekhole;

/// <summary>
/// What the eyepiece looks into, a hand's breadth behind the clock face: the laboratory, the figure that floats in its middle tank,
/// and the glass in front of it. Built in the eyepiece's space, whose +z looks out towards the viewer.
/// </summary>
internal sealed class Eyepiece
{
    /// <summary>Sheet units to metres: the eyepiece shows a circle of about 4.4 units round the middle.</summary>
    private const float Scale = 0.008f;

    private const float LabZ = -0.0135f;
    private const float FrontZ = -0.0095f;

    // Drawn over the meshes of the tubes' insides would be wrong; they are all see-through sprites, ordered among themselves.
    private const int FirstOrder = -200;

    private const int BloodMask = 1;

    private const float InTankScale = 0.8f;
    private const float FloatRadius = 0.001f;

    private const float AwakeStart = 5;
    private const float CloseStart = -6;

    public Eyepiece(Entity mount)
    {
        var lab = Art.Place("lab", Layer(mount, "lab", LabZ));
        Holder = Layer(mount, "figure-holder", -0.0114f);
        // He floats in a tank narrower than he is drawn: drawn smaller, and drifting less far, he keeps inside its glass as he sways.
        Holder.Add(new CorruptedSoulMovement { curve = Curve.Smooth, move = FloatRadius });
        Figure = Art.Place("figure", Holder);
        Front = Art.Place("front", Layer(mount, "front", FrontZ));
        foreach (var (index, visual) in mount.AllInChildren<SpriteVisual>(includeInactive: true).Index())
            visual.SortingOrder = FirstOrder + index;

        // The whole man who takes the layers' place at the last opening is drawn as small as they were.
        foreach (var man in (string[])["layers", "last-tobrel"])
            ShrinkIntoTheTank(Figure[man].Entity, about: Figure["soul"].Entity.LocalPosition);
        Soul = SoulOf(Figure["soul"]);
        Lens = BuildLens(mount, lab);
        Blood = BuildBlood(Figure["blood"]);
        Hide(lab["tobrel-back"].Visual);
        Hide(Front["blink"].Visual);

        // The bones rise into place as their pictures are switched on, so they stand ready, unseen.
        foreach (var bone in Figure.All("bone-"))
            (bone.Entity.Active, bone.Visual.Enabled) = (true, false);
        Figure["flesh"].AddFlipBook(framesPerSecond: 3);
        Figure["tobrel-awake"].DrawnAt(-1.8f, 0);
        Figure["tobrel-awake"].Entity.LocalPosition = Figure["tobrel-awake"].Entity.LocalPosition.WithX(AwakeStart);
        Figure["tobrel-close"].DrawnAt(0, -0.34f);
        Figure["tobrel-close"].Entity.LocalPosition = Figure["tobrel-close"].Entity.LocalPosition.WithY(CloseStart);
        Figure["tobrel-close"].Visual.SortingOrder = FirstOrder + 90;
        // The eyepiece's own glass, which he cracks as he comes up to it: in front of him, or his face hides the cracks.
        Front["cracks"].Visual.SortingOrder = FirstOrder + 95;
        ShowTheTankAsTheFutureLeavesIt(lab);

        BubblesBack = Bubbles(Holder, "bubbles-back", -0.001f);
        BubblesFront = Bubbles(Holder, "bubbles-front", 0.001f);
    }

    public static Sheet Art => Sheet.Load("cabinet/eyepiece");

    /// <summary>Holds the figure's layers, and drifts them about.</summary>
    public Entity Holder { get; }

    public Piece Figure { get; }

    public Piece Front { get; }

    public FlickerInteractable Lens { get; }

    public TobrelSoulInteractable Soul { get; }

    public BloodAnimationInteractable Blood { get; }

    public ParticleVisual BubblesBack { get; }

    public ParticleVisual BubblesFront { get; }

    private static Entity Layer(Entity mount, string name, float z)
    {
        var layer = mount.NewChild(name, new Vector3(0, 0, z));
        // Turned back the right way round for the pictures, which show only their fronts.
        layer.LocalScale = new Vector3(Scale, Scale, -Scale);
        return layer;
    }

    private static void ShrinkIntoTheTank(Entity layers, Vector3 about)
    {
        layers.LocalScale = new Vector3(InTankScale, InTankScale, 1);
        layers.LocalPosition = about + (layers.LocalPosition - about) * InTankScale;
    }

    private static void Hide(SpriteVisual visual) => visual.Color = Color.White.WithAlpha(0);

    private static TobrelSoulInteractable SoulOf(Piece soul)
    {
        Hide(soul.Visual);
        Hide(soul["soul-glow"].Visual);
        soul.Entity.Add(new HitBox { Size = new Vector3(2.4f, 4.8f, 0.2f), Centre = new Vector3(0, -0.2f, 0) });
        return soul.Entity.As(new TobrelSoulInteractable { Id = "eyepiece-soul", myInteractAudio = Sounds.GlassTap, ShouldUpdateColor = false });
    }

    // The murky glass across the whole view of the first opening.
    private FlickerInteractable BuildLens(Entity mount, Piece lab)
    {
        var glass = mount.NewChild("murk", new Vector3(0, 0, FrontZ + 0.001f));
        glass.Add(new HitBox { Size = new Vector3(0.07f, 0.07f, 0.002f) });
        return glass.As(new FlickerInteractable
        {
            Id = "eyepiece-lens",
            myInteractAudio = Sounds.GlassTap,
            tobrel = Soul.Entity.Require<SpriteVisual>(),
            tobrelBackground = lab["tobrel-back"].Visual,
            nelka = lab["nelka"].Visual,
            backgroundLab = lab["lab-back"].Visual,
            leftTank = lab["left-tank"].Visual,
            rightTank = lab["right-tank"].Visual,
        });
    }

    // Blood runs down into the figure and fills it, and the figure with blood takes the place of the one before.
    private static BloodAnimationInteractable BuildBlood(Piece blood)
    {
        var run = blood["blood-run"];
        Hide(run.Visual);
        blood["blood-shape"].AsStencil(BloodMask);
        run.Masked(Masking.Inside, BloodMask);
        var ruddy = blood["tobrel-blood"].Visual;
        ruddy.Enabled = false;
        blood.Entity.Add(new HitBox { Size = new Vector3(1.8f, 4, 0.2f) });
        var kind = blood.Entity.As(new BloodAnimationInteractable
        {
            Id = "eyepiece-blood",
            Tobrel = ruddy,
            oldTobrel = blood["old-tobrel"],
            canBeInteractedWith = false,
            Enabled = false,
        });
        var flow = new Clip(seconds: 3.2f)
            .Fade(run.Visual, (0, 0), (0.8f, 0.85f), (2.6f, 0.85f), (3.2f, 0))
            .ShiftY(run, (0, 3), (2.4f, 0, Ease.OutQuad))
            .AtEnd(kind.SwitchTobrel);
        blood.Entity.Animate(flow, enabled: false);
        return kind;
    }

    // The Future breaks the middle tank and lets the man out before the last opening, the first to show him whole: from then on the tank
    // stands broken and drained, and he wakes in front of what is left of its glass. Dressed, he no longer hides the layers before him.
    private void ShowTheTankAsTheFutureLeavesIt(Piece lab)
    {
        var whole = Figure["last-tobrel"].Entity;
        Figure["layers"].Entity.ShownWithout(whole);
        Front["tank-glass"].Entity.ShownWithout(whole);
        Front["tank-broken"].Entity.ShownWith(whole);
        lab["tank-drained"].Entity.ShownWith(whole);
        // Darkened with the rest of the laboratory once the murk has cleared.
        lab.Echoes(tinted: true, ("drained-wall", lab["lab-back"]));
        Figure["tobrel-awake"].Visual.SortingOrder = FirstOrder + 85;
    }

    private static ParticleVisual Bubbles(Entity holder, string name, float z)
    {
        // From the tank's foot they keep within its glass, 1.4 to each side, and burst before its lid, 2.8 above the middle.
        var emitter = holder.NewChild(name, new Vector3(0, -2.2f, z));
        return emitter.Add(new ParticleVisual
        {
            Picture = Art["bubble"],
            Rate = 0,
            PlaysWhenEnabled = true,
            Lifetime = 2f,
            StartSize = 0.16f,
            Growth = 1.6f,
            Area = new Vector3(1f, 0.2f, 0),
            Velocity = new Vector3(0, 2f, 0),
            Scatter = new Vector3(0.1f, 0.3f, 0),
            Sway = new Vector3(0.3f, 0, 0),
            Fade = (0.2f, 0.6f),
            SortingOrder = FirstOrder + 80,
        });
    }
}
