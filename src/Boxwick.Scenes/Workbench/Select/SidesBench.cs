/*
 * Builds the chooser from pictures in the world and nameplates on a canvas, and gives both to a
 * PlayerSelect. Sorting orders stack the pictures: dimmed sides at 0, lit sides at 1, the start
 * and chosen pictures at 2, words at 3. The lit sides, nameplates and chosen picture begin
 * inactive, so the start picture is what shows at first. Picture sizes are computed from the
 * camera's field of view, so they must share its constant.
 */
using Boxwick.Game.Frontend.Select;
using Boxwick.Scenes.Loading;

namespace Boxwick.Scenes.Workbench.Select;

/// <summary>The two-sided player chooser. Its pictures stand in the world, so that the camera's push enlarges them.</summary>
internal static class SidesBench
{
    public const string Name = nameof(SidesBench);

    private const float FieldOfView = 60;
    private const float Distance = 3;
    /// <summary>
    /// Only sizes the chosen picture and moves no camera, so it has to agree with how far the
    /// camera is pushed when that picture appears.
    /// </summary>
    private const float Push = 0.6f;

    public static void Build()
    {
        var camera = new Entity("Camera").Add(new Camera { FieldOfView = FieldOfView, Background = TitleArt.Dark }).Entity;
        GameServices.Build();
        // The dimmed sides get a parent of their own, so they can be switched as one, while the
        // lit copies hang directly under the views.
        var views = new Entity("Views");
        var sides = views.NewChild("Sides");
        var canvas = SelectLook.NewCanvas();
        var (litExplorer, explorer) = AddSide("explorer", x: -1);
        var (litScientist, scientist) = AddSide("scientist", x: 1);

        var start = AddPicture(views, "works-at-night", order: 2, Distance);
        var title = AddWords(start, "splash.maker", y: 2.75f, size: 0.62f);
        (title.Color, title.LetterSpacing) = (Palette.Brass, 0.04f);
        var prompt = AddWords(start, "select.sides.start", y: -2.7f, size: 0.36f);
        (prompt.Color, prompt.Effect) = (TitleArt.Dark, TextEffect.Glow(Color.White.WithAlpha(0.4f)));

        // The camera is still pushed when this one appears.
        var chosen = AddPicture(views, "explorer-room", order: 2, Distance - Push);
        // AddWords places words only by height, so the shift to the left is made afterwards, in
        // the picture's own scaled units.
        AddWords(chosen, "select.sides.chosen", y: -2.7f, size: 0.42f).Entity.LocalPosition -= Vector3.UnitX * 2;
        chosen.Active = false;

        canvas.Entity.Add(new PlayerSelect
        {
            fadeImg = canvas.AddImage("Fade", At.Fill(), Color.Clear),
            bg1 = start,
            bg2 = sides,
            camera = camera,
            overlayL = litExplorer,
            overlayR = litScientist,
            textExplorer = explorer,
            textScientist = scientist,
            bigplayerview = chosen,
        });

        (Entity Lit, Entity Plate) AddSide(string who, int x)
        {
            // The same picture is laid down twice in one place, tinted here and untinted one order
            // higher, so activating the lit copy brightens that side. Half a screen height off
            // centre puts the middles at about -1.73 and 1.73.
            AddPicture(sides, $"{who}-side", order: 0, Distance, x / 2f).Require<SpriteVisual>().Color = Color.Hex(0x7c8296);
            var lit = AddPicture(views, $"{who}-side", order: 1, Distance, x / 2f);
            var plate = canvas.AddNameplate(who, At.Bottom(x * 300, 70, 420, 96), Term.Of($"select.{who}"), Term.Of($"select.{who}.line"));
            lit.Active = plate.Entity.Active = false;
            return (lit, plate.Entity);
        }
    }

    /// <summary>A picture that is as high as the screen when seen from that far. <paramref name="x"/> is in screen heights.</summary>
    private static Entity AddPicture(Entity parent, string name, int order, float seenFrom, float x = 0)
    {
        // The height of the view at a distance is twice the distance times the tangent of half the
        // angle. At 60 degrees that gives 3.46 from 3 away, and 2.77 for the chosen picture seen
        // from 2.4. The picture still stands at Distance in both cases.
        var (sprite, height) = (SelectLook.Art[name], 2 * seenFrom * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
        var picture = parent.NewChild(name, new Vector3(x * height, 0, Distance));
        picture.LocalScale = new Vector3(height / sprite.Bounds.Size.Y);
        picture.Add(new SpriteVisual { Sprite = sprite, SortingOrder = order });
        return picture;
    }

    /// <summary>
    /// The words are a child of the picture, so they take its scale and vanish when it is made
    /// inactive.
    /// </summary>
    private static Label AddWords(Entity picture, string key, float y, float size) => picture.NewChild("Words", Vector3.UnitY * y)
        .Add(new Label
        {
            Term = Term.Of(key),
            FontSize = size,
            Color = Palette.Linen,
            Effect = TextEffect.Outline(Palette.Ink),
            SortingOrder = 3,
        });
}
