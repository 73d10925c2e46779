/*
 * Renders a take by summing its layers, adding an echo and setting the level. Cook calls Combine,
 * which plays each layer line as often as it asks and has Generate make the part; a line that uses
 * another recipe leads through Borrow back into Combine. One Chance is shared by the whole tree,
 * so adding or moving a draw changes the sounds that come after it.
 */
namespace Boxwick.Tools.Sounds;

/// <summary>Turns recipes into samples.</summary>
internal sealed class Kitchen(Cookbook cookbook)
{
    /// <summary>Leaves room for the overshoot of the encoder.</summary>
    public const float Ceiling = 0.8f;

    private const int DeepestNesting = 8;
    private const float MostUnevenDecibels = 4;

    private static readonly Dictionary<string, Func<Layer, float[]>> LastingGenerators = new()
    {
        ["noise"] = Textures.Noise,
        ["tone"] = Textures.Tone,
        ["creak"] = Textures.Creak,
        ["crackle"] = Textures.Crackle,
        ["bubbles"] = Textures.Bubbles,
        ["voice"] = Murmur.Render,
    };

    /// <summary>One finished take: layered, put in its room, looped or trimmed, and brought to its level.</summary>
    public float[] Cook(Recipe recipe, int take)
    {
        // The seed holds the take number, so takes differ from one another yet repeat at a
        // rebuild. Steps are semitones: 12 doubles the pitch.
        var dry = Combine(recipe, new Chance($"{recipe.Name} {take}"), MathF.Pow(2, recipe.Steps[take] / 12), depth: 0);
        var rumble = new Filter(28);
        // The added tenth of a second of silence gives the 28 Hz high-pass time to ring out.
        dry = [.. dry.Concat(new float[Signal.Count(0.1f)]).Select(rumble.High)];
        var placed = recipe.RoomShare > 0 ? dry.Add(Room.Echo(dry, recipe.RoomSeconds), gain: recipe.RoomShare) : dry;
        var sound = recipe.IsLoop ? placed.Fold(Signal.Count(recipe.LoopSeconds)) : placed.Trim();

        // A sharp click cannot reach its level without distorting; it gives way instead.
        var gain = MathF.Min(Signal.Gain(recipe.Loudness - Signal.Loudness(sound)), Ceiling * 1.6f / Signal.Peak(sound));
        // The cap on the gain lets peaks reach at most 0.8 * 1.6 = 1.28 before the limiter.
        return sound.Scale(gain).Limit(Ceiling);
    }

    private float[] Combine(Recipe recipe, Chance chance, float pitch, int depth)
    {
        // Borrowing adds one to the depth, so a recipe that uses itself ends here with an error
        // instead of overflowing the stack.
        if (recipe.Layers.Count == 0 || depth > DeepestNesting)
            throw recipe.Heading.Error($"'{recipe.Name}' has no layers, or uses itself");
        float[] sum = [];
        foreach (var line in recipe.Layers)
        {
            var times = (int)line.Number("times", 1);
            var (every, fade, rise) = (line.Contour("every", 0.1f), line.Contour("fade", 0), line.Contour("rise", 0));
            var loose = line.Number("loose", 0.1f);
            var (at, decibels) = (line.Number("at", 0), line.Number("db", 0));
            for (var n = 0; n < times; n++)
            {
                // Three playings have progress 0, 0.5 and 1. A single one is taken apart to avoid
                // 0 / 0, and does not stray at all.
                var (progress, stray) = times == 1 ? (0, 0) : (n / (times - 1f), loose);
                var raised = pitch * MathF.Pow(2, rise.At(progress) / 12) * chance.Factor(stray * 0.5f);
                var part = Generate(new Layer(line, chance, raised, recipe.LoopSeconds), depth);
                var unevenness = chance.Signed() * MathF.Min(stray * 15, MostUnevenDecibels);
                // Taking off the part's own loudness makes db mean the same for any generator. The
                // default loose of 0.1 adds up to 1.5 dB either way.
                var level = decibels + fade.At(progress) + unevenness - Signal.Loudness(part);
                sum = sum.Add(part, Signal.Count(at), Signal.Gain(level));
                at += every.At(progress) * chance.Factor(stray);
            }

            // Comes after the playings because generators read their own options from the line
            // only while they render.
            line.RejectUnusedOptions();
        }
        return sum;
    }

    private float[] Generate(Layer layer, int depth)
    {
        var line = layer.Line;
        return line.Word(0) switch
        {
            "strike" => Shaping.Ready(Strike.Render(layer), line),
            "play" => Shaping.Ready(Play(layer), line),
            "use" => Shaping.Ready(Borrow(layer, depth), line),
            var kind => Shaping.Lasting(line.Choose(kind, LastingGenerators)(layer), layer),
        };
    }

    private float[] Borrow(Layer layer, int depth)
    {
        var other = cookbook.Find(layer.Line.Word(1)) ?? throw layer.Line.Error($"there is no recipe '{layer.Line.Word(1)}'");
        // Only the layers are borrowed: the other recipe's steps, room and level play no part,
        // while this layer's pitch carries down into it.
        return Combine(other, layer.Chance, layer.Pitch, depth + 1).AtSpeed(layer.Line.Number("speed", 1));
    }

    private static float[] Play(Layer layer)
    {
        var line = layer.Line;
        var (step, hold) = (line.Number("step", 0), line.Number("hold", 1));
        var keys = line.Text("notes")?.Split(',') ?? throw line.Error("add notes=C5,E5");
        // The sampler plays whole keys, so pitch is rounded to semitones: 1.5 gives 7.02, hence 7,
        // and a stray under half a semitone vanishes.
        var semitones = (int)MathF.Round(12 * MathF.Log2(layer.Pitch));
        var notes = keys.Select((key, n) => new Note(n * step, hold, Note.KeyOf(key, line) + semitones, Velocity: 80));
        return Sampler.Play(line.Choose(line.Word(1), Instrument.All), [.. notes]).Trim();
    }
}
