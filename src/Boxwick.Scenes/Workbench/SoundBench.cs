/*
 * Furnishes the study, adds a listener and gives each sound an entity with its own source. Clock
 * and music need only a source, while taps, wings and footsteps add a component beside it. Wings
 * and footsteps are timed by looping clips that call those components.
 */
using Boxwick.Scenes.Rigs;
using Boxwick.Scenes.Workbench.Engine;

namespace Boxwick.Scenes.Workbench;

/// <summary>The study with its sounds: music, the clock, the moth's wings, taps, and someone who walks past the door once.</summary>
public static class SoundBench
{
    public const string Name = "SoundBench";
    public const int Steps = 4;

    private const float StrideSeconds = 0.6f;
    private const float WingBeatSeconds = 0.25f;
    private const float Earshot = 14;

    public static void Build()
    {
        var study = StudyBench.Furnish();
        new Entity("Ears").Add(new SoundListener());
        study["clock"].Entity.AddAmbience(Sounds.ClockTicking, Earshot);
        new Entity("Music").Add(new SoundSource { Clip = Tracks.Parlour, Volume = Tracks.UsualVolume, Loop = true, AutoPlay = true });

        var input = WithSource(new Entity("Input"));
        input.Add(new InputProcessor());
        input.Add(new TapSound { tapEvent = Sounds.Tap });

        var wings = WithSource(study["moth"].Entity.NewChild("wings"), Earshot);
        var flapping = wings.Add(new ButterflySound { butterflyFlap = Sounds.WingFlap });
        // The flap is called at the end of a quarter-second clip, so the loop gives four beats a
        // second.
        wings.Animate(new Clip(WingBeatSeconds).AtEnd(flapping.FlapWings).Looping());

        var passerBy = WithSource(new Entity("Passer-by"));
        var footsteps = passerBy.Add(new PlayFootsteps { CSFootsteps = Sounds.Footstep });
        // Four strides of 0.6 make a walk of 2.4 seconds, with a footfall in the middle of each
        // stride, at 0.3, 0.9, 1.5 and 2.1.
        var walk = new Clip(Steps * StrideSeconds).Looping();
        for (var step = 0; step < Steps; step++)
            walk.At((step + 0.5f) * StrideSeconds, footsteps.PlayFootstep);
        // Closes the circle: the animation calls the footsteps, and the footsteps hold the
        // animation.
        footsteps.main = passerBy.Animate(walk);
    }

    private static Entity WithSource(Entity entity, float? range = null) => entity.Add(new SoundSource { Range = range }).Entity;
}
