/*
 * Gives each of four scrolls an index into ScrollTables and turns that index into sprites for one
 * of three popups. OnStart calls GetScrollIndexes, which makes and stores what is missing through
 * GenerateIndex and EncodeIndex, then fills scrollIndexes through DecodeIndex. SetScroll asks
 * GetScrollContents for the kind and sprites, and shows the holder that fits. A stored index is
 * kept, so a later change of time zone or display does not alter the scrolls.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Boxwick.Game.Services.Scrolls;

/// <summary>Works out once what the four scrolls show, keeps that enciphered in the settings, and fills the scroll popup.</summary>
public sealed class ScrollManager : Singleton<ScrollManager>
{
    private const int Scrolls = 4;
    private const int Unknown = -1;

    /// <summary>The grid of <see cref="ScrollTables"/>, row by row.</summary>
    public required IReadOnlyList<Sprite> allIcons;

    public required Sprite whiteCube;
    public required Sprite blackCube;

    /// <summary>By <see cref="E_LineDirection"/>.</summary>
    public required List<Sprite> lines;

    public required Entity popUp1Holder;
    public required Entity popUp2Holder;
    public required Entity popUp3Holder;
    public required List<UiImage> type1Images;
    public required List<UiImage> type2Images;
    public required List<UiImage> type3Images;

    /// <summary>32 and 16 ASCII characters, the same on every device. They keep the idle from peeking, no more.</summary>
    public required string key, iv;

    /// <summary>
    /// Position 0 belongs to scroll 1. Until GetScrollIndexes has run, each entry is Unknown and
    /// GetScrollContents gives None.
    /// </summary>
    private readonly int[] scrollIndexes = [.. Enumerable.Repeat(Unknown, Scrolls)];

    /// <summary>
    /// The values 0 to 7 are positions in lines, so R picks lines[2]; reordering either one alone
    /// would show the wrong line.
    /// </summary>
    public enum E_LineDirection
    {
        U,
        UR,
        R,
        DR,
        D,
        DL,
        L,
        UL,
    }

    public static bool IsDeviceTablet() => PhysicalScreen.IsTablet;

    /// <summary>
    /// For scroll 1 on Windows at a width of 1920 and UTC+1, this is 120 - 36 + 5 = 89, if the
    /// table is long enough; otherwise its last position.
    /// </summary>
    public static int GenerateIndex(int index) => ScrollIndexes.For(index, World.Current.Device, IsDeviceTablet());

    /// <summary>Reads the stored indexes, and makes those that are missing or were stored in the clear.</summary>
    public void GetScrollIndexes()
    {
        var settings = World.Current.Get<SettingsStore>();
        for (var scroll = 1; scroll <= Scrolls; scroll++)
        {
            var name = $"scroll{scroll}Index";
            // A value that reads as a whole number is replaced by a newly generated index, not
            // enciphered as it stands. A text that fails to decode is left in the settings, and
            // its scroll stays Unknown.
            if (settings[name] is null || settings.Whole(name) is not null)
                settings.Set(name, EncodeIndex(GenerateIndex(scroll)));
            scrollIndexes[scroll - 1] = DecodeIndex(settings.Text(name)!);
        }
    }

    /// <param name="index">1 to 4.</param>
    public void SetScroll(int index)
    {
        // For None the list is empty and all three holders are switched off.
        var (type, sprites) = GetScrollContents(index);
        Show(popUp1Holder, type1Images, type is E_ScrollContent.Box);
        Show(popUp2Holder, type2Images, type is E_ScrollContent.WhiteCube or E_ScrollContent.BlackCube);
        Show(popUp3Holder, type3Images, type is E_ScrollContent.Arrow);

        void Show(Entity holder, List<UiImage> images, bool shown)
        {
            holder.Active = shown;
            // Zip stops at the shorter list, so images beyond the sprites keep their old picture,
            // and a hidden popup is not touched. A null sprite makes its image transparent.
            foreach (var (image, sprite) in images.Zip(shown ? sprites : []))
                (image.Sprite, image.Color) = (sprite, Color.White.WithAlpha(sprite is null ? 0 : 1));
        }
    }

    public (E_ScrollContent Type, List<Sprite?> Sprites) GetScrollContents(int scrollIndex)
    {
        // Passing -1 only reloads the indexes: the range check below then returns None.
        if (scrollIndex == Unknown)
            GetScrollIndexes();
        if (scrollIndex is < 1 or > Scrolls || scrollIndexes[scrollIndex - 1] == Unknown)
            return (E_ScrollContent.None, []);

        var (type, item) = Clamped(ScrollTables.scrollIndexLinkComposite, scrollIndexes[scrollIndex - 1]);
        // The order of the sprites must match the popup's image list: icon first, then cube or
        // line. For a box or an arrow, item is used unclamped and must lie within its table.
        return (type, type switch
        {
            E_ScrollContent.Box => [.. ScrollTables.boxIcons[item].Select(icon => allIcons[icon])],
            E_ScrollContent.WhiteCube => [allIcons[ScrollTables.IconOf(Clamped(ScrollTables.whiteCubes, item))], whiteCube],
            E_ScrollContent.BlackCube => [allIcons[ScrollTables.IconOf(Clamped(ScrollTables.blackCubes, item))], blackCube],
            _ => [allIcons[item], ScrollTables.lineIcon[item].Direction is { } direction ? lines[(int)direction] : null],
        });
    }

    public string EncodeIndex(int inputData)
    {
        using var cipher = Cipher();
        // The digits of 89 are two bytes, padded to one 16-byte block and written as 24 Base64
        // characters ending in "==". Such a text is no whole number, which is how GetScrollIndexes
        // tells it from a clear one.
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.ASCII.GetBytes(inputData.ToString(CultureInfo.InvariantCulture)), cipher.IV));
    }

    /// <summary>-1 for anything that <see cref="EncodeIndex"/> did not write.</summary>
    public int DecodeIndex(string inputData)
    {
        try
        {
            using var cipher = Cipher();
            // Bad Base64 or padding throws and is logged below, while decrypted text that is not a
            // number gives Unknown without a warning.
            return int.TryParse(cipher.DecryptCbc(Convert.FromBase64String(inputData), cipher.IV), CultureInfo.InvariantCulture, out var index)
                ? index
                : Unknown;
        }
        catch (Exception damage) when (damage is FormatException or CryptographicException)
        {
            Log.Warning($"A stored scroll cannot be read: {damage.Message}");
            return Unknown;
        }
    }

    protected override void OnStart() => GetScrollIndexes();

    /// <summary>
    /// The table must not be empty, because Math.Clamp throws when the upper bound is below the
    /// lower.
    /// </summary>
    private static T Clamped<T>(IReadOnlyList<T> table, int position) => table[Math.Clamp(position, 0, table.Count - 1)];

    private Aes Cipher()
    {
        // A key or IV of the wrong length throws CryptographicException here. DecodeIndex turns
        // that into Unknown, but EncodeIndex lets it out. The caller disposes of the cipher.
        var cipher = Aes.Create();
        (cipher.Key, cipher.IV) = (Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(iv));
        return cipher;
    }
}
