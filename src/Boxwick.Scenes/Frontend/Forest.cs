using Boxwick.Game.Frontend.Scenery;

namespace Boxwick.Scenes.Frontend;

/// <summary>The winter wood of the main menu and the outro, and the two animals that live in it.</summary>
internal static class Forest
{
    private const int TreeKinds = 6;

    public static Sheet Art => Sheet.Load("menu/forest");

    public static Sheet Figures => Sheet.Load("menu/figures");

    /// <summary>The trees and figures have fixed places, so this canvas does not follow the screen's physical size.</summary>
    public static UiCanvas NewCanvas(string name, int order) => UiCanvas.On(new Entity(name), order, 1280, 800);

    /// <summary>Adds the sky and the trees, and returns the parent of the trees.</summary>
    public static UiRect Build(UiCanvas canvas)
    {
        canvas.AddImage("Sky", At.Centre(0, 0, 1600, 1000), Art["clearing"], ImageFit.Stretch);
        var wood = canvas.AddRect("Forest", At.Centre(0, 0, 0, 0));
        List<Sprite> pictures = [.. Enumerable.Range(1, TreeKinds).Select(kind => Art[$"tree-{kind}"])];

        // The pivot is well above the foot, so a tree that grows comes down the snow as well.
        var template = wood.AddImage("Tree", At.Centre(0, 0, 150, 600).WithPivot(0.5f, 0.3f), pictures[0]);
        template.Entity.Active = false;
        wood.Entity.Add(new TreeManager { TreeSprites = pictures, template = template });
        return wood;
    }

    /// <summary>An inactive animal, a fortieth of its size in flight. Its first child is its body, with wings that beat.</summary>
    public static Entity AddAnimal(Component parent, bool bee)
    {
        var animal = parent.AddRect(bee ? "FlyingBee" : "FlyingButterfly", At.Centre(0, 0, 0, 0));
        var (name, size, beat) = bee ? ("flying-bee", 2f, 0.1f) : ("flying-butterfly", 2.6f, 0.5f);
        var body = animal.AddImage("Body", At.Centre(0, 0, size, size), Figures[name]);
        body.FadesChildren = true;
        var wings = body.AddImage("Wings", At.Fill(), Figures[$"{name}-wings"]).Entity;
        body.Entity.Animate(new Clip(beat).Looping().Drive(time => BeatWings(wings, time / beat)));
        var voice = bee ? Sounds.BeeLoop : Sounds.ButterflyLoop;
        body.Entity.Add(new SoundSource { Clip = voice.clips[0], Loop = true, AutoPlay = true, Volume = 0 });
        (animal.Entity.LocalScale, animal.Entity.Active) = (new Vector3(40), false);
        return animal.Entity;
    }

    /// <summary>Poses wings after so many beats. At every whole number they are up.</summary>
    public static void BeatWings(Entity wings, float beats) =>
        wings.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Cos(MathF.Tau * beats), 1);
}
