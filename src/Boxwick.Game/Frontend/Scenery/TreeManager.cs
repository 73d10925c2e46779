/*
 * Builds a forest from copies of one template and moves it past the viewer. OnStart plants the
 * rows from far to near, and SpawnTree places the trees of half a row. Each MoveTrees tweens the
 * trees by their stored depth, lowers that depth by one row, and then has AddTrees fill the far
 * end. The trees list is what links planting and moving.
 */
namespace Boxwick.Game.Frontend.Scenery;

/// <summary>A flat forest that the viewer walks into: with each step the trees part, grow and darken, and a far row is added.</summary>
public sealed class TreeManager : Component
{
    private const float FarDepth = 14;
    private const float RowDepth = 2;
    private const float StepSeconds = 2;
    private const float MistDepth = 15.4f;
    private const float MistAlpha = 0.45f;

    public required List<Sprite> TreeSprites;

    /// <summary>An inactive tree, which the others are copied from.</summary>
    public required UiImage template;

    private readonly List<(UiImage Image, float Depth)> trees = [];
    private readonly List<Sprite> TreeSpritesCopy = [];

    public void MoveTrees()
    {
        for (var i = 0; i < trees.Count; i++)
        {
            var (image, depth) = trees[i];
            var x = image.Entity.LocalPosition.X;
            // Nearer trees move further, away from the middle: 60 units at depth 14, 160 at depth
            // 4.
            image.Entity.LocalMoveXTo(x + (20 - depth) * 10 * (x >= 0 ? 1 : -1), StepSeconds);
            image.Entity.ScaleTo(1.2f - (depth - 4) / 50, StepSeconds);
            // Depth goes on falling below zero as trees pass, so the grey is held at 0 or above.
            image.TintTo(Color.Grey(MathF.Max(0, depth / MistDepth - 0.1f)), StepSeconds);
            trees[i] = (image, depth - RowDepth);
        }
        // Comes after the loop, so the new row stays at depth 14, one row behind those just moved
        // to 12.
        AddTrees();
    }

    public void AddTrees() => SpawnRow(spread: 0.5f, FarDepth, fade: true);

    /// <summary>Plants half a row: x is its side and spread, z its depth. A faded one goes behind all the rest.</summary>
    public void SpawnTree(Vector3 position, bool fade)
    {
        var depth = position.Z;
        // The far rows are the fullest: depth 14 gives 6 trees for this side, depth 4 gives one,
        // and depth 2 or less none.
        for (var i = 2; i < depth; i += 2)
        {
            var tree = template.Entity.Copy(Entity).Require<UiImage>();
            // At depth 14 with a spread of 1, x runs from about -67 to 933, so the innermost tree
            // stands just across the middle.
            tree.Rect.AnchoredPosition = 50 * new Vector2(position.X * (4 + 2 * i - depth / 1.5f), Dice.Between(-0.4f, 0.4f));
            var size = 1 - depth / 50 + Dice.Between(0.2f, 0.3f);
            tree.Entity.LocalScale = new Vector3(size + Dice.Between(-0.1f, 0.1f), size + Dice.Between(0.2f, 0.4f), size);
            tree.Sprite = NextPicture();
            tree.Color = fade || depth >= FarDepth ? Color.Grey(depth / MistDepth, MistAlpha) : Color.Grey(depth / (depth < 12 ? 13.8f : 13.2f));
            tree.Entity.Active = true;
            if (fade)
                tree.Entity.SiblingIndex = 0;
            trees.Add((tree, depth));
        }
    }

    protected override void OnStart()
    {
        // Depths 14 down to 4, which makes 42 trees with both sides.
        for (var depth = FarDepth; depth > RowDepth; depth -= RowDepth)
            SpawnRow(spread: 1, depth, fade: false);
    }

    private void SpawnRow(float spread, float depth, bool fade)
    {
        SpawnTree(new Vector3(spread, 0, depth), fade);
        SpawnTree(new Vector3(-spread, 0, depth), fade);
    }

    private Sprite NextPicture()
    {
        // Each picture is drawn once before any comes round again; TreeSprites itself is left
        // whole.
        if (TreeSpritesCopy.Count == 0)
            TreeSpritesCopy.AddRange(TreeSprites);
        var picture = Dice.Pick(TreeSpritesCopy);
        TreeSpritesCopy.Remove(picture);
        return picture;
    }
}
