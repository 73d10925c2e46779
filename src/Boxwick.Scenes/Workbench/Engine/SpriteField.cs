/*
 * Fills a view of 1280 by 720 units with a grid of 40 by 25 copies of one sprite, each turning
 * endlessly at its own random pace, as a steady load for sprites and tweens.
 */
namespace Boxwick.Scenes.Workbench.Engine;

/// <summary>The benchmark's yardstick: a thousand sprites of 32 pixels, each spun by a tween, and nothing else.</summary>
internal static class SpriteField
{
    public const string Name = "sprites1000";

    private const int Columns = 40;
    private const int Rows = 25;
    private const float Pixels = 32;

    private static readonly Vector2 Field = new(1280, 720);

    public static void Build()
    {
        new Entity("Camera").Add(new Camera { Orthographic = true, OrthographicSize = Field.Y / 2, Background = Color.Hex(0x1c2a44) });
        var sprite = Sheet.Load("icon").Picture;
        for (var i = 0; i < Columns * Rows; i++)
        {
            // The half steps aim at the middle of each cell, and the integer division gives the
            // row. For i = 41 that is column 1, row 1, so the cell is (0.0375, 0.06) and the
            // position (-592, -316.8).
            var cell = new Vector2((i % Columns + 0.5f) / Columns, (i / Columns + 0.5f) / Rows);
            var spinner = new Entity($"spinner-{i}")
            {
                Position = (cell * Field - Field / 2).WithZ(1),
                LocalScale = new Vector3(Pixels / sprite.Bounds.Size.X),
            };
            spinner.Add(new SpriteVisual { Sprite = sprite });
            spinner.LocalRotateBy(-360, Dice.Between(1, 4), Ease.Linear).Looping();
        }
    }
}
