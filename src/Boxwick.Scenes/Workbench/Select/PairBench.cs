/*
 * Shows one full-screen picture with a prompt and two buttons, and passes them to a
 * LevelSelectBastanFenna. The picture opens on the room of both, and the component holds it along
 * with a sprite for either choice. The buttons have no click handler here.
 */
using Boxwick.Game.Frontend.Select;

namespace Boxwick.Scenes.Workbench.Select;

/// <summary>The choice between Bastan's level and Fenna's.</summary>
internal static class PairBench
{
    public const string Name = nameof(PairBench);

    public static void Build()
    {
        var canvas = SelectLook.NewScreen();
        var background = canvas.AddImage("Background", At.Fill(), SelectLook.Art["both-room"], ImageFit.Cover);
        canvas.AddShade(220).AddLabel("Prompt", At.Bottom(0, 34, 900, 34), MenuLook.Aside(Term.Of("select.pair"), 23));
        canvas.Entity.Add(new LevelSelectBastanFenna
        {
            BastanButton = canvas.AddButton("bastan", At.Bottom(-200, 96, 360, 60), Term.Of("select.pair.bastan"), clicked: null),
            FennaButton = canvas.AddButton("fenna", At.Bottom(200, 96, 360, 60), Term.Of("select.pair.fenna"), clicked: null),
            BastanSprite = SelectLook.Art["scientist-room"],
            FennaSprite = SelectLook.Art["explorer-room"],
            background = background,
        });
    }
}
