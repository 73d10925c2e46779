/*
 * Builds one console on the face that BenchConsole supplies, and hangs each effect on a child
 * entity of its own. The snow, the static and the random event get no chore here, so they run
 * outside the console's tally. Only the keys are watched, and the same list feeds both the
 * LetterStartSequence and the chores, so its order is the order of the chain.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>
/// A console with a window of drifting snow, a picture under a veil of static, a chain of four keys each of which wakes the next,
/// and a timer that jolts the room a few seconds after it loads.
/// </summary>
internal static class EffectsStation
{
    public const string Node = "Effects";
    public const int Links = 4;

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.mech.effects"), Materials.Painted(0x44503a));
        var face = console.Face;
        face.AddPlate("effects-caption", new Vector3(0, -0.265f, 0), Term.Of("bench.mech.effects.caption"), width: 1.02f, height: 0.04f);

        var window = face.NewChild("snow-window", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.3f, 0.24f, 0.014f, 0.03f).At(0, 0, -0.015f) },
            { Materials.Painted(0x1c2a44), Shape.Plane(0.28f, 0.22f).At(0, 0, -0.001f) },
        }, new Vector3(-0.32f, 0.04f, 0));
        var snow = window.NewChild("snow", new Vector3(0, 0, -0.004f));
        var flake = Sheet.Load("workbench/mechanisms")["flake"];
        for (var index = 0; index < 14; index++)
        {
            // Scatters the flakes evenly without random numbers. As 5 and 14 share no factor,
            // index * 5 % 14 gives each flake a column of its own, while index * 3 % 7 uses each
            // of seven rows twice. Flake 3 gets column 1 and row 2, which is x -0.93 and y -0.27.
            var speck = snow.NewChild($"flake-{index}", new Vector3(-1.1f + 2.2f * (index * 5 % 14) / 13f, -0.8f + 1.6f * (index * 3 % 7) / 6f, 0));
            speck.LocalScale = new Vector3(0.35f + 0.08f * (index % 3));
            speck.Add(new SpriteVisual { Sprite = flake, Color = Color.White.WithAlpha(0.85f) });
        }
        // Positions above span 1.1 by 0.8 either way; a tenth of that, 0.11 by 0.08, fits inside
        // the 0.28 by 0.22 pane.
        snow.LocalScale = new Vector3(0.1f);
        snow.Add(new Snow2DEffect());

        var screen = face.NewChild("static-screen", new Model
        {
            { Materials.Bakelite, Shape.Box(0.24f, 0.19f, 0.03f, bevel: 0.01f).At(0, 0, -0.015f) },
        }, new Vector3(0.02f, 0.06f, 0));
        var picture = screen.NewChild("static-picture", new Vector3(0, 0, -0.031f));
        // Cancels the sheet's pixels per unit, so that 160 pixels of picture come out 0.2 wide.
        picture.LocalScale = new Vector3(0.2f / 160 * Sheet.PixelsPerUnit);
        picture.Add(new SpriteVisual { Sprite = Sheet.Load("workbench/mechanisms")["painting-2"] });
        var veil = picture.NewChild("static-veil", new Vector3(0, 0, -0.001f));
        // The veil inherits the picture's scale, so this ratio makes 384 pixels of noise cover the
        // same width as 160 of picture.
        veil.LocalScale = new Vector3(160f / 384);
        veil.Add(new SpriteVisual { Sprite = Sheet.Load("rigs/static")["noise-1"] });
        veil.Add(new SwitchStatic { staticSprites = [.. Enumerable.Range(1, 4).Select(frame => Sheet.Load("rigs/static")[$"noise-{frame}"])] });

        var keys = Enumerable.Range(0, Links).Select(index =>
        {
            var key = face.AddKey($"chain-key-{index + 1}", new Vector3(0.23f + 0.075f * index, -0.1f, 0), Materials.Ivory, scale: 0.9f);
            key.AddLegend($"{index + 1}", 0.026f);
            var button = key.AsButton(Sounds.Click);
            // Just the first key starts enabled; the others wait for the sequence to wake them.
            button.Enabled = index == 0;
            return (InteractableBase)button;
        }).ToList();
        face.NewChild("letter-chain").Add(new LetterStartSequence { Id = "effects/chain", interactables = keys });
        foreach (var key in keys)
            console.Watch(Chore.For(key));
        face.NewChild("random-event").Add(new RandomEventManager { timeSinceStartEvent = 3 });
    }
}
