using Boxwick.Game.Levels.Level1_3D.Boombox;

namespace Boxwick.Scenes.Level1_3D.Boombox;

/// <summary>A little shelf with a mug of tools near its edge. The music tips the mug, and the screwdriver falls to the table.</summary>
internal sealed class MugShelf
{
    private const float Top = 0.19f;
    private const float MugRadius = 0.042f;
    private static readonly Vector3 OilCan = new(-0.2f, 0, -0.1f);

    public MugShelf(Works works)
    {
        var shelf = works.Fit(Bays.Mug).Entity;
        // From a little south of the shelf's front, so that the boombox stands behind it and not in the way.
        works.Rig.Node("Mug", shelf.ToWorld(new Vector3(0.03f, 0.14f, 0.02f)), distance: 0.48f, Side.West - 12, pitch: 22).Target(0.36f, 0.36f, 0.3f)
            .FromAnySide();
        shelf.Show(new Model
        {
            { Materials.Oak, Shape.Box(0.26f, 0.014f, 0.13f).At(-0.03f, Top - 0.007f, 0.08f), Shape.Box(0.24f, 0.012f, 0.12f).At(-0.03f, 0.03f, 0.08f) },
            { Materials.DarkOak, Shape.Box(0.014f, Top - 0.014f, 0.12f).Row(2, 0.23f, 0, 0).At(-0.03f, Top / 2 - 0.007f, 0.08f) },
            { Materials.BlueEnamel, Shape.Cylinder(0.036f, 0.075f).At(-0.085f, 0.074f, 0.07f) },
            { Materials.Ivory, Shape.Cylinder(0.0365f, 0.032f).At(-0.085f, 0.072f, 0.07f), Shape.Box(0.075f, 0.034f, 0.07f, bevel: 0.004f).At(0.025f, 0.053f, 0.07f) },
            // A tin of screws, its lid a little wider than its box.
            { Materials.Brass, Shape.Cylinder(0.038f, 0.01f).At(-0.085f, 0.114f, 0.07f), Shape.Box(0.079f, 0.012f, 0.074f, bevel: 0.004f).At(0.025f, 0.074f, 0.07f) },
            { Materials.RedEnamel, Shape.Box(0.04f, 0.018f, 0.002f).At(0.025f, 0.052f, 0.0345f), Shape.Lathe("M.0405 .014V.03").At(OilCan) },
            { Materials.Brass, OilCanBody().At(OilCan) },
        });

        // It tips over its right-hand rim, after which its x points down and its y to the right.
        var rim = shelf.NewChild("mug-rim", new Vector3(-0.04f, Top, 0.07f));
        rim.NewChild("mug", new Model
        {
            { Materials.CreamEnamel, Shape.Lathe("M0 0H.038L.042 .006V.13H.038V.008H0"), Shape.Ring(0.03f, 0.006f).Facing().At(-0.046f, 0.07f, 0) },
            { Materials.BlueEnamel, Shape.Ring(0.04f, 0.0035f).At(0, 0.13f, 0), Shape.Lathe("M.0425 .05V.07") },
        }, new Vector3(-MugRadius, 0, 0)).AsRemark(Term.Of("works.remark.mug"));
        var driver = rim.NewChild("screwdriver", ScrewdriverModel(), new Vector3(-MugRadius, 0.01f, 0));
        driver.AddHitBox(margin: 0.012f);
        Screwdriver = driver.AsPickUp(WorksItems.Screwdriver, available: false);

        const float drop = Top + MugRadius - 0.015f;
        var fall = driver.Animate(enabled: false, clip: new Clip(1.1f)
            .ShiftY(driver, (0, 0), (0.35f, 0.15f, Ease.InQuad), (1.1f, 0.17f, Ease.OutQuad))
            .ShiftX(driver, (0.3f, 0), (1.1f, drop, Ease.OutBounce))
            .ShiftZ(driver, (0.3f, 0), (1.1f, -0.11f, Ease.OutQuad))
            .Turn(driver, Vector3.UnitX, (0.3f, 0), (1.1f, -150, Ease.OutQuad))
            .At(0.6f, ScrewDriverBounce.PlayScreenShake));
        rim.Add(new SoundSource());
        var sounds = rim.Add(new MugContainer { dropGlass = Sounds.MugDrop });
        var mug = rim.Add(new MugBehaviour { screwDriver = fall });
        Tipping = rim.Animate(enabled: false, clip: new Clip(1.2f)
            .At(0, MugContainer.GlassTipped)
            .Turn(rim, (0, 0), (0.2f, -12), (0.4f, 0), (0.7f, -25), (1.05f, -90, Ease.InQuad))
            .At(1.05f, sounds.GlassDropped)
            .AtEnd(mug.DoneAnimating));
    }

    public AnimationMachine Tipping { get; }

    public PickUpInteractable Screwdriver { get; }

    /// <summary>A turned brass oil can with a long spout, left out on the table in front of the shelf. Its band is red.</summary>
    private static Shape OilCanBody() =>
        Shape.Lathe("M0 0H.036Q.04 0 .04 .006V.036Q.04 .044 .032 .05L.011 .074V.082H0")
        + Shape.Tube(0.003f, new(0, 0.08f, 0), new(0.004f, 0.11f, -0.012f), new(0.012f, 0.15f, -0.032f));

    /// <summary>17 cm long, standing on its tip.</summary>
    public static Model ScrewdriverModel() => new()
    {
        { Materials.Steel, Shape.Cylinder(0.0035f, 0.08f).At(0, 0.05f, 0), Shape.Box(0.01f, 0.018f, 0.002f).At(0, 0.009f, 0) },
        { Materials.Brass, Shape.Cylinder(0.009f, 0.012f).At(0, 0.09f, 0) },
        { Materials.RedEnamel, Shape.Lathe("M.009 .095Q.018 .102 .011 .114Q.017 .13 .016 .158Q.014 .17 0 .17", sides: 10) },
    };
}
