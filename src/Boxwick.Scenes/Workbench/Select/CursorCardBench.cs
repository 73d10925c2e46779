using Boxwick.Game.Frontend.Select;
using Boxwick.Scenes.Loading;

namespace Boxwick.Scenes.Workbench.Select;

/// <summary>The title card that follows the pointer, and the way down through the snow into the dark of the works.</summary>
internal static class CursorCardBench
{
    public const string Name = nameof(CursorCardBench);

    public static void Build()
    {
        var canvas = SelectLook.NewScreen();
        new Entity("Input").Add(new InputProcessor());
        canvas.AddImage("Night", At.Fill(), SelectLook.Art["works-at-night"], ImageFit.Cover);
        TitleArt.AddSnow(canvas);

        // It hangs just below the screen, and is as long as its slide, so that its black foot ends up covering everything.
        var descent = canvas.AddImage("Descent", At.Bottom(0, 0, 1800, 3300).WithPivot(0.5f, 1), SelectLook.Art["descent"]);
        var card = canvas.AddFrame("Card", At.Centre(0, 0, 440, 150), MenuLook.Art["panel"], border: 54);
        card.Entity.Add(new SoundSource { Clip = Sounds.WindGust.clips[0] });
        card.Entity.Add(new MoveWithCursor
        {
            rectGradient = descent.Rect,
            text = card.AddLabel("Words", At.Fill(30, 24), MenuLook.Body(Term.Of("select.cursor"), 22)),
            curve = Curve.Smooth,
        });
    }
}
