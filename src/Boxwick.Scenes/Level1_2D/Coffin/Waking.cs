/*
 * Assembles the coin puzzle on the face: it places the drawings that the puzzle needs, makes the
 * figures, clues and clips, and hands them over in one initialiser. Build runs last in the
 * CoffinArea constructor, because it looks up parts of the wall, coffin and face sheets by name,
 * and those must be placed first. What follows the coins is left to TobrelCoinPuzzle; the code
 * here sets the starting states, such as hidden prints and a disabled bone clip. CoffinArea keeps
 * the returned puzzle and later adds the stove's flames to its lists.
 */
using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Coffin;

/// <summary>The coins on the eyes and all that follows: the change, the Vorrow's rounds, and the clues that it leaves.</summary>
internal static class Waking
{
    private const float NearDialScale = 2.3f;
    private const float PrintsWidth = 600 / Sheet.PixelsPerUnit;

    public static TobrelCoinPuzzle Build(House house)
    {
        var (wall, coffin) = (house.CoffinWall, house.Coffin);
        var byStove = house.StoveWall.Place("past/coffin/at-stove");
        var byTable = house.DeskWall.Place("past/coffin/at-table");
        var nearPrints = Prints(house.Mirror.Place("past/coffin/on-mirror"));
        var farDial = wall["dial"].SetOut("bee-dial", 1).Hidden();
        wall.WayTo(house.Dial, farDial);
        var nearDial = house.Dial.Place("past/coffin/dial");
        // Built before the puzzle because each is used twice, as an interactable and, through its
        // entity, as firstNew or secondNew.
        var (sitting, climbing) = (VorrowFigures.SittingUp(wall), VorrowFigures.ClimbingOut(wall));
        var seal = coffin["seal"].AsPickUp(HouseItems.Seal);
        // Players took the seal for part of his folded hands: it glints until it is taken.
        coffin["seal"]["glint"].Entity.Animate(new Clip(2).Swell(coffin["seal"]["glint"], (0, 0), (0.3f, 1), (0.7f, 0), (2, 0)).Looping());
        var eyes = (Left: house.Face["left-eye"], Right: house.Face["right-eye"]);
        coffin["far-eyes"].EchoesEach(eyes.Left, eyes.Right);

        return house.Face.AddPuzzle("Coins", new TobrelCoinPuzzle
        {
            interactables = [Eye(eyes.Left), Eye(eyes.Right), sitting, climbing, seal],
            views = [house.Face.WayIn, house.Nose.WayIn, house.Mouth.WayIn, house.Pocket.WayIn, coffin.WayIn],
            ear = house.Ear.WayIn,
            coinTurnWhite = CoffinArea.Parts["white-coin"],
            newVorrowAnim = Change(house),
            old = wall["body"],
            firstNew = sitting.Entity,
            secondNew = climbing.Entity,
            shadow = wall["climber-shadow"],
            TobrelStuff = [coffin["body"]],
            newObjects = [wall["bone-end"], Bone(coffin["bone"])],
            vorrowOff = [wall["flames"], coffin["flames"]],
            newHeaterStuff = [byStove["stain"]],

            vorrowHeater = VorrowFigures.AtStove(byStove),
            crawledOff = Term.Of("house.vorrow.crawled-off"),
            vorrowTable = VorrowFigures.AtTable(byTable),
            vorrowCoffin = VorrowFigures.AtCoffin(wall),
            vorrow1 = [byStove["lurker"]],
            vorrow2 = [byTable["guest"], Prints(byTable), nearPrints],
            vorrow3 = [farDial, wall["chill"], wall["talker"]],
            viewsCS = [house.Soup.WayIn],
            lastView = wall,

            photoFenna = house.Pocket["fenna"],
            photoNelka = house.Pocket["nelka"],
            altMirror = CoffinArea.Parts["butterfly-prints"],
            bloodImage = nearPrints.Visual,
            altPeekhole = CoffinArea.Parts["butterfly-dial"],
            peekholeCodeBig = nearDial["dial"].SetOut("bee-dial", NearDialScale).Visual,
            peekholeCodeBigDone = Embers(nearDial["dial"]),
            peekholeCodeNormal = Legend(nearDial["legend"], "bee", Clues.Bee.VorrowDial),
            peekholeCodeAlt = Legend(nearDial["legend"], "butterfly", Clues.Butterfly.VorrowDial, shown: false),

            newDarkerAudio = Tracks.ParlourDark,
            vorrowTransform = Sounds.VorrowTransform,
            RaiseFromCoffin = Sounds.VorrowRise,
            ClimbOutCoffin = Sounds.VorrowClimb,
            Crawl = Sounds.VorrowCrawl,
        });
    }

    // The coin turns right over as it whitens, and ends as large as it was.
    private static PlaceInteractable Eye(Piece eye) => eye.DrawnAtScale(-TobrelCoinPuzzle.WhiteCoinScale, -TobrelCoinPuzzle.WhiteCoinScale)
        .AsTarget(HouseItems.Coin, appears: true).With(target => target.myInteractAudio = Sounds.CoinPlace);

    /// <summary>Strips of linen whip over the face from both sides, and the hood closes on them.</summary>
    private static AnimationMachine Change(House house)
    {
        var change = house.Face["change"];
        var clip = new Clip(2).Show(house.Coffin["shroud"], (0, true));
        foreach (var (index, strip) in change.All("strip-").Index())
        {
            // Strips set out 0.2 seconds apart from alternate sides: strip 0 starts at 0.05 from
            // -11, strip 3 at 0.65 from 11. Each takes 0.45 seconds to reach 0, so strip 3 lands
            // at 1.1, just before the hood begins to appear at 1.15; a strip 4 would land after
            // that, at 1.3.
            var (start, side) = (0.05f + index * 0.2f, index % 2 == 0 ? -11 : 11);
            clip.ShiftX(strip, (start, side), (start + 0.45f, 0, Ease.OutCubic)).Fade(strip.Visual, (1.6f, 1), (2, 0));
        }
        // The hood is fully opaque at 1.6, the moment the strips begin to fade, so one takes over
        // from the other without a gap.
        clip.Fade(change["hood"].Visual, (1.15f, 0), (1.6f, 1)).Swell(change["hood"], (1.15f, 1.3f), (1.7f, 1, Ease.OutCubic));
        house.Face.WayTo(house.CoffinWall, change["by-hood"]).Off();
        return change.Entity.Animate(clip);
    }

    private static Entity Bone(Piece bone)
    {
        bone.AsButton(Sounds.BoneRattle);
        // The clip waits disabled. The bone rocks to 12, -14 and 30 before it drops to 62 with a
        // bounce, and on the way it swells to 1.18 and returns to its own size.
        bone.Entity.Animate(new Clip(1.2f)
            .Turn(bone, (0, 0), (0.12f, 12), (0.3f, -14), (0.5f, 30), (1.2f, 62, Ease.OutBounce))
            .Swell(bone, (0, 1), (0.4f, 1.18f), (1.2f, 1, Ease.OutBounce)), enabled: false);
        return bone;
    }

    /// <summary>
    /// One factor scales both width and height, so the prints keep their shape: a glass half as
    /// wide as PrintsWidth gives 0.5.
    /// </summary>
    private static Piece Prints(Piece page) => page["glass"].SetOut("bee-prints", page["glass"].Size.X / PrintsWidth).Hidden();

    /// <summary>A second dial over the first, which makes it smoulder.</summary>
    private static SpriteVisual Embers(Piece mark)
    {
        var embers = mark.SetOut("bee-dial", NearDialScale);
        // SetOut leaves the copy at zero, level with the dial below it, so this has to come
        // afterwards; it brings the copy just far enough forward to lie on top.
        embers.Entity.LocalPosition = -Vector3.UnitZ * 0.001f;
        // Additive blending adds the copy's light to the dial below instead of covering it, so the
        // dial brightens up to the peak of 0.35 and looks unchanged when the copy has faded to 0.
        embers.Visual.Blend = Blend.Additive;
        embers.Entity.Animate(new Clip(3).Fade(embers.Visual, (0, 0), (1.2f, 0.35f), (3, 0)).Looping());
        return embers.Visual;
    }

    /// <summary>Each pointer's tip beside the hour it shows.</summary>
    private static Entity Legend(Piece mark, string name, DialCode code, bool shown = true)
    {
        var legend = mark.Entity.NewChild(name);
        // Both legends are made on the same mark, so one of them starts inactive; otherwise their
        // rows would overlap.
        legend.Active = shown;
        foreach (var (index, (tip, hour)) in new[] { "triangle", "circle", "square" }.Zip(code.Hours).Index())
        {
            // Rows stand a third of the mark's height apart: index 0 a third above the middle,
            // index 1 on it, index 2 a third below. Zip stops at the shorter list, so a code with
            // two hours would give two rows.
            var row = legend.NewChild(tip, Vector3.UnitY * (1 - index) * mark.Size.Y / 3);
            // The sign sits on a larger copy in embers, which rims it as the dial's ring and ticks are burnt.
            var rim = Sheet.Load("symbols").Place(tip, row);
            rim.Visual.Color = Color.Hex(0xb5581f);
            (rim.Entity.LocalPosition, rim.Entity.LocalScale) = (new Vector3(-0.42f, 0, 0.0005f), new Vector3(0.84f, 0.84f, 1));
            var sign = Sheet.Load("symbols").Place(tip, row);
            sign.Visual.Color = Color.Hex(0xfff6dc);
            (sign.Entity.LocalPosition, sign.Entity.LocalScale) = (-Vector3.UnitX * 0.42f, new Vector3(0.75f, 0.75f, 1));
            row.NewChild("hour", Vector3.UnitX * 0.42f).Add(new Label
            {
                Text = $"<b>{hour}</b>",
                FontSize = 0.7f,
                Color = Color.Hex(0xffe2a8),
                Effect = TextEffect.Outline(Color.Hex(0xb5581f), 0.03f),
            });
        }
        return legend;
    }
}
