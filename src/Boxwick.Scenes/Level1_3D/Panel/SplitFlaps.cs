/*
 * Builds split flaps whose pictures are cut into an upper and a lower half, with a leaf on an axle
 * that falls from one picture to the next. The constructor fills the six shared cards, which must
 * be done before Add, as each flap makes its own meshes from them. Both steps write to
 * ForButterfly, and Add also fills Meshes, so read the two collections after the last flap is
 * made.
 */
using Boxwick.Game.Levels.Level1_3D.Panel;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_3D.Panel;

/// <summary>Makes the family panel's flaps with the bee's cards, and lists the cards that replace them for the butterfly.</summary>
internal sealed class SplitFlaps
{
    public const float Width = 0.142f, Height = 0.18f;

    private const float Half = Height / 2;
    /// <summary>
    /// Each half is shortened by this and pushed away from the middle, so it spans 0.0016 to 0.09
    /// and the slot between the halves is 0.0032.
    /// </summary>
    private const float Gap = 0.0016f;

    /// <summary>The pictures that solve the panel, flap by flap.</summary>
    private static readonly int[] Solution = [1, 2, 5, 0];

    private static readonly Sheet Art = Sheet.Load("future/flaps");

    private readonly Card blank = Card.Of("blank");
    /// <summary>
    /// Indexed by picture number. The solution uses 0, 1, 2 and 5, which the loop in the
    /// constructor fills from the bee's paintings; 3 and 4 solve no flap and get fixed cards.
    /// </summary>
    private readonly Card[] cards = new Card[6];

    public SplitFlaps()
    {
        (cards[3], cards[4]) = (Card.Of("doll"), Card.Of("cube"));
        foreach (var (place, index) in Solution.Index())
        {
            // The place picks the painting and the solution picks the card it goes on: place 2 has
            // solution 5, so the bee's third painting becomes cards[5].
            var (bee, butterfly) = (NameOf(Clues.Bee.Paintings[place]), NameOf(Clues.Butterfly.Paintings[place]));
            cards[index] = Card.Of(bee);
            ForButterfly[Art[bee]] = Art[butterfly];
        }
    }

    public Dictionary<Texture, Texture> ForButterfly { get; } = [];

    public List<MeshVisual> Meshes { get; } = [];

    /// <param name="place">From 0, the leftmost.</param>
    public PaintingFlipInteractable Add(Entity parent, int place, Vector3 at, int startIndex)
    {
        var flap = parent.NewChild($"flap-{place + 1}", at);
        flap.Add(new HitBox { Size = new Vector3(Width, Height, 0.02f) });
        // Leaves turn the positive way about x, and have to come over the top towards the player.
        var axle = flap.NewChild("axle", new Vector3(0, 0, -0.002f));
        axle.LocalEuler = new Vector3(0, 180, 0);

        var clue = new Card(Glowing($"clue-{NameOf(Clues.Bee.Bands[place])}"), Glowing($"corner-{place}"));
        // Just the upper half of the clue is swapped for the butterfly; the corner below stays the
        // same.
        ForButterfly[clue.Upper.Texture!] = Art[$"clue-{NameOf(Clues.Butterfly.Bands[place])}"];
        // The leaf's front is the upper half of the solving picture and its back the clue's lower
        // half, so its fall leads from the solved flap to the clue.
        var hint = Picture("clue", clue, cards[Solution[place]].Upper, clue.Lower);
        hint.Upper.Entity.Add(new FlickerEmission { renderersToFlicker = [hint.Upper, hint.Lower] });
        var empty = Picture("blank", blank, blank.Upper, cards[0].Lower);
        // Picture hides whatever it makes, so the blank halves are turned on again for the flap to
        // show something at first.
        empty.Upper.Enabled = empty.Lower.Enabled = true;

        // Leaf i carries the upper half of card i and, behind, the lower half of the next; the
        // remainder takes the last back to the first, so 5 leads to 0.
        return flap.As(new PaintingFlipInteractable
        {
            emptyFlipObjects = empty,
            hintObjects = hint,
            allFlipObjects = [.. cards.Select((card, i) => Picture($"{i}", card, card.Upper, cards[(i + 1) % cards.Length].Lower))],
            startIndex = startIndex,
            myInteractAudio = Sounds.CardFlip,
            mechanicAudio = axle.Add(new SoundSource()),
            mechanicNormal = Sounds.MechanismClatter.Scaled(0.4f),
            mechanicSpecial = Sounds.MetalTick.Scaled(0.5f),
        });

        FlipPicture Picture(string name, Card card, Material leafFront, Material leafBack)
        {
            var (upper, lower) = (Shape.Decal(Width, Half - Gap).At(0, (Half + Gap) / 2, 0),
                Shape.Decal(Width, Half - Gap).At(0, -(Half + Gap) / 2, 0));
            // The back is turned over about x so that it reads upright once the leaf has fallen.
            // The half turn about y undoes the one given to the axle.
            var leaf = new Model().Add(
                new Model { { leafFront, upper }, { leafBack, lower.Turned(180, 0, 0) } }, shape =>
                    shape.Turned(0, 180, 0).Turned(-90, 0, 0));
            return new FlipPicture(
                Hidden(flap.NewChild($"{name}-lower", card.Lower, lower)),
                Hidden(axle.NewChild($"{name}-leaf", leaf)),
                Hidden(flap.NewChild($"{name}-upper", card.Upper, upper)));
        }
    }

    /// <summary>
    /// The invariant form keeps the names the same whatever language the player's system uses; they
    /// are keys into the sheet.
    /// </summary>
    private static string NameOf(Enum thing) => thing.ToString().ToLowerInvariant();

    private static Material Glowing(string name) =>
        new() { Texture = Art[name], TextureRepeats = false, Color = Color.Grey(0.3f), Emission = Color.White };

    /// <summary>
    /// Every mesh made by Picture passes through here, which is what makes the Meshes list
    /// complete.
    /// </summary>
    private MeshVisual Hidden(Entity part)
    {
        var mesh = part.Require<MeshVisual>();
        mesh.Enabled = mesh.CastsShadows = false;
        Meshes.Add(mesh);
        return mesh;
    }

    private sealed record Card(Material Upper, Material Lower)
    {
        /// <summary>
        /// Both halves use one texture at half height: the upper shows 0.5 to 1 of it, the lower 0
        /// to 0.5.
        /// </summary>
        public static Card Of(string picture) => new(HalfOf(picture, from: 0.5f), HalfOf(picture, from: 0));

        private static Material HalfOf(string picture, float from) => new()
        {
            Texture = Art[picture],
            TextureRepeats = false,
            TextureScale = new(1, 0.5f),
            TextureOffset = new(0, from),
            Color = Color.Grey(0.8f),
            Emission = Color.Grey(0.25f),
        };
    }
}
