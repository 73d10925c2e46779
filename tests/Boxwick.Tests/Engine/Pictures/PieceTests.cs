/*
 * Checks that a drawn sheet, once placed in a world, becomes a tree of pieces that look and
 * respond as drawn. Place puts the "box" group under a new entity, and the tests reach its parts
 * by id. Expected positions follow from the 100-pixel sheet at 10 pixels to the unit: x is (px -
 * 50) / 10 and y is (50 - py) / 10, because y points down in the drawing and up in the world.
 */
namespace Boxwick.Tests.Engine.Pictures;

public class PieceTests
{
    // A box with a lid on a hinge, a coin in it, and a bar of the box's own painted across the coin.
    private static readonly Sheet Box = SheetTests.Drawn("""
        <g transform="translate(10 0)">
          <g id="box">
            <rect y="40" width="40" height="40"/>
            <circle id="coin" cx="20" cy="60" r="10"/>
            <rect y="58" width="40" height="4"/>
            <g id="lid" data-pivot="0 40"><rect y="20" width="40" height="20"/><rect class="hit" y="20" width="40" height="35"/></g>
            <rect id="label" class="mark" x="50" width="30" height="10"/>
            <circle id="spare" class="hidden" cx="90" cy="90" r="5"/>
          </g>
        </g>
        """);

    [Fact]
    public void PartsStandWhereTheyAreDrawnAndLeaveTheirParentsPicture()
    {
        var box = Place();

        Assert.Equal(["coin", "lid", "label", "spare"], box.Entity.Children.Select(child => child.Name));
        // The middle of box and lid together: 10 to 50 across and 20 to 80 down give (30, 50),
        // hence (-2, 0). The label and the hidden spare do not count.
        AssertNear(new(-2, 0), box.Entity.Position);
        // The lid stands at its data-pivot, not its middle: (0, 40) moved by 10 is (10, 40), hence
        // (-4, 1).
        AssertNear(new(-4, 1), box["lid"].Entity.Position);
        AssertNear(new(2.5f, 4.5f), box["label"].Entity.Position);
        AssertNear(new(3, 1), box["label"].Area.Size);
        Assert.False(box["spare"].Entity.Active);
        Assert.True(box["lid"].Visual.IsOpaqueAt(new(-2, 2, 0)));
        Assert.False(box.Visual.IsOpaqueAt(new(-2, 2, 0)));
        // Asked of the sheet's whole group, the same spot is opaque, because the lid is still part
        // of that picture. The point is measured from the group's middle.
        Assert.True(Box["box"].IsOpaqueAt(new(0, 2)));
    }

    [Fact]
    public void WhatIsDrawnLaterIsShownInFrontAndHitFirst()
    {
        var box = Place();
        Array.ForEach([box, box["lid"], box["coin"]], piece => piece.Hit());
        var list = new DrawList();
        list.Begin(new View(Matrix4x4.Identity, Matrix4x4.CreateOrthographicLeftHanded(10, 10, -1, 1), new(100, 100)));
        box.Entity.AllInChildren<Visual>().ForEach(list.Add);
        list.Finish();

        // The box comes twice because its bar is painted after the coin: one call for what lies
        // behind the coin, one for what lies over it.
        Assert.Equal(["box", "coin", "box", "lid"], list.Calls.ToArray().Select(call => $"{call.Brush.Texture}"));
        // This point is (30, 53) on the sheet, below the lid's picture, which ends at 40, but
        // inside its "hit" rectangle, which reaches 55.
        var hits = Rays.All(new Ray(new(-2, -0.3f, -1), Vector3.UnitZ), Layers.All);
        Assert.Equal(["lid", "coin", "box"], hits.Select(hit => hit.Entity.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APoseFixedByCodeLeavesTheDrawingAsItWas(bool keepParent)
    {
        var box = Place();
        var lid = box["lid"];
        Array.ForEach([box, lid], piece => piece.Hit());
        // Taken after the hit boxes are added, so that they are compared as well as the pictures.
        var before = Extents();

        // Both calls give the lid these exact local numbers, but only DrawnAtInParent leaves it
        // directly under the box. The picture must not move, so its offset has to make up for the
        // new position and for the mirrored scale.
        _ = keepParent ? lid.DrawnAtInParent(0.64f, -3.04f) : lid.DrawnAt(0.64f, -3.04f);
        lid.DrawnAtScale(1.13f, -1.13f);

        AssertNear(new(0.64f, -3.04f), lid.Entity.LocalPosition);
        AssertNear(new(1.13f, -1.13f), lid.Entity.LocalScale);
        Assert.Equal(keepParent, lid.Entity.Parent == box.Entity);
        Assert.True(lid.Visual.IsOpaqueAt(new(-2, 2, 0)));
        Assert.All(before.Zip(Extents()), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-4f, $"{pair}"));

        Vector3[] Extents() =>
        [
            .. box.Entity.AllInChildren<Visual>().Select(visual => visual.WorldBounds)
                .Concat(box.Entity.AllInChildren<HitBox>().Select(hit => hit.WorldBounds))
                .SelectMany(bounds => new[] { bounds.Min, bounds.Max }),
        ];
    }

    private static Piece Place() => TestWorld.With(() => Box.Place("box", new Entity("View")));

    /// <summary>
    /// Compares x and y only, leaving depth out.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, actual.XY()) < 1e-4f, $"{actual}");
}
