/*
 * Builds, once, the lookup lists that say what a scroll can show. Words cuts a text table into
 * entries, and an entry's place in the text is its meaning: icons are numbered from 0, row by row,
 * and CodeOf turns that number into a row-and-column code. The boxes come from arithmetic alone.
 * Every list is built from constants, so the order of the properties does not matter.
 */
using System.Globalization;
using static Boxwick.Game.Services.Scrolls.ScrollManager;

namespace Boxwick.Game.Services.Scrolls;

/// <summary>
/// What the scrolls can show: pieces of one grid of icons, in which every icon belongs to a white or a black cube and may point a way.
/// An icon's code is a hundred times its row plus its column counted from 1. Stored indexes refer to these tables, so they never change.
/// </summary>
public static class ScrollTables
{
    public const int Rows = 5;
    public const int Columns = 43;

    /// <summary>
    /// Blocks start at every second column, 0 to 40, and share their edge columns, so 21 of them
    /// span 2 * 21 + 1 = 43 columns. A change to Columns must be matched here.
    /// </summary>
    private const int BoxesPerBand = 21;

    /// <summary>
    /// One letter for each icon, w for white and b for black. Altering a letter moves an icon from
    /// one cube list to the other and shifts the later entries of both.
    /// </summary>
    private const string Cubes = """
        bbbwbwwwbbwwbbbwbbwbwbbwwbbwwwbwwwwbbbbbwww
        wwwwbbbbwbbwbbwbwwwwwwwwwwwbbwbbbbwwbwwwwwb
        wbwbbwwwwbwbbwwwwbwwwwbwwwbbwbwwbbwbwwwwbwb
        wbbbbbwwwbbwbbbbwbwwwwwbbwbwwwbbwwbwwwwwbbw
        bbbwwbwbwbwwbwbbwbwbbwwwbbwwbwwwwwbwbbwbwbw
        """;

    /// <summary>
    /// One word for each icon, in the order of Cubes. A dash keeps the place of an icon without a
    /// direction; without it all later directions would slip by one.
    /// </summary>
    private const string Directions = """
        UL UR L  -  U  -  L  L  L  DL L  DL L  R  -  L  L  U  -  UR -  -  U  R  -  -  DR L  L  D  DR DR DR R  L  L  -  R  U  -  U  D  L
        U  D  R  L  DL -  -  R  L  U  -  -  U  R  U  DL DL D  R  -  U  U  UR U  U  -  D  -  L  DL R  DR -  UL -  DR R  -  L  U  -  UL -
        -  U  D  UL -  DR R  UR -  -  DR R  U  UL R  L  UR UL L  -  -  UR DL -  DL DR L  U  R  -  L  -  U  U  -  DR D  -  L  L  L  R  R
        -  -  D  -  U  D  -  U  R  D  L  L  -  -  L  DR L  L  -  L  -  -  U  UR U  U  UR R  L  -  -  L  -  U  UR -  D  UR R  L  U  U  U
        D  L  U  -  R  L  UR DR -  -  R  L  DR -  -  UR -  UR R  UL -  -  DR DL U  U  DL -  L  L  L  DR D  UR UR R  UL U  -  R  L  -  U
        """;

    // A block for each scroll, a line for each kind of device, a column for each time-zone slot.
    // b is a box, w a white cube, k a black cube and a an arrow; the number says which.
    private const string Contents = """
        w39  k61  b23  k8   k38  b26  a98  a105 a106 a192 a135 a53
        a165 b1   b19  w6   w62  a96  a69  a86  a194 k1   k59  k69
        a15  w45  a128 w58  b39  a71  a148 w118 a92  k71  k32  k91
        k24  k111 a32  w4   a177 w43  k54  w83  k60  k26  a129 b14
        a136 a162 a55  a23  a67  k73  a63  w24  k48  k56  b5   a10
        b34  w47  a102 k34  w89  w29  w31  a167 a115 a111 a79  k9
        w81  k109 k85  b9   w107 k65  w109 k23  a5   a208 a8   k62
        w33  a109 k13  a183 a122 k16  a151 a126 k39  a0   a18  b25
        a100 a205 a120 a196 a200 w78  a27  k98  a57  k4   a39  w87
        a38  a134 a178 a197 a118 a21  w49  a142 k46  w108 a10  a185

        a102 w85  k103 a59  a146 w90  k31  a9   k0   a77  a166 a64
        b20  w73  a182 a112 a28  a25  k108 w19  b24  a184 k40  w27
        b15  w101 k37  a76  a36  a150 a49  b4   k110 k80  a99  w34
        a66  k74  a207 a172 a2   a138 a161 a171 w106 a211 w112 k72
        a80  w44  a62  w22  w77  a188 k83  a152 k3   k75  a60  a179
        b35  a7   a150 a78  a14  a193 k28  a187 k88  a212 a114 a23
        w103 k90  a82  a22  a168 a160 w104 a29  w8   a85  k89  k7
        a54  w97  k97  a47  a121 a137 w93  a4   a89  k18  k67  b31
        a43  k43  a91  w51  k45  w20  w113 a124 k84  a46  w28  w15
        k102 b38  a87  a50  k58  a155 w35  w68  a163 w65  a198 k29

        w59  a37  a94  a159 a191 a26  w18  a116 a107 a176 w72  a24
        k44  a117 w96  k107 w88  a164 w2   b32  a156 k105 a33  k101
        k10  w56  w36  w0   w94  a103 a13  a1   b29  a199 w110 a132
        a202 a209 k15  k52  w117 k6   a139 a195 a174 k70  a153 k94
        k14  k49  k30  w102 b40  b16  k87  k22  w23  a154 k79  a108
        a6   k66  w32  a173 a3   a88  k77  a125 b33  a143 b13  k27
        a81  a181 a186 k99  w40  w57  k33  a147 a40  a131 a123 w92
        w99  b21  w14  a170 a42  a12  a11  w75  a41  k95  k41  w21
        a93  k93  a157 b27  w69  b18  w16  k104 a169 w38  a104 w79
        a145 w55  w25  w100 w7   b0   w60  w105 w111 w13  w54  k11

        b41  w30  w95  k92  w46  a19  w53  a190 w41  k68  w84  a110
        a95  w37  b10  a70  a101 b28  a84  w66  k21  a65  a72  a133
        a130 b11  w86  a17  a44  k12  w114 a22  a149 a141 a35  w91
        a127 w17  b37  k64  w9   w98  a51  w50  a158 a119 w71  w52
        b3   a140 w80  w67  a73  k35  k86  a75  a175 b22  b30  w63
        a213 a52  a61  b7   b8   k2   a113 w48  a210 a48  a68  a58
        a56  w5   k51  w64  a45  k17  a90  k25  a209 a83  w1   a1
        k82  k5   w82  b2   w11  a67  a20  a74  a16  a97  w116 b6
        w26  a180 k81  w12  b36  a31  w115 a206 a144 a203 a36  a34
        a30  k100 a189 a201 w74  b17  b12  k50  a204 w76  w70  k20
        """;

    /// <summary>The 3 x 3 blocks of the grid, as icon indexes. Neighbours share a column or a row.</summary>
    public static IReadOnlyList<int[]> boxIcons { get; } = [.. Enumerable.Range(0, 2 * BoxesPerBand).Select(Box)];

    /// <summary>
    /// Holds codes, where boxIcons holds icon indexes. The first w is the fourth letter of the
    /// first row, so the list begins with 4.
    /// </summary>
    public static IReadOnlyList<int> whiteCubes { get; } = CodesMarked('w');

    public static IReadOnlyList<int> blackCubes { get; } = CodesMarked('b');

    /// <summary>
    /// The position in the list is the icon index: the first word of the second row is number 43
    /// and becomes code 101 with direction U.
    /// </summary>
    public static IReadOnlyList<(int Code, E_LineDirection? Direction)> lineIcon { get; } =
    [
        .. Words(Directions).Select((word, icon) => (CodeOf(icon), word == "-" ? (E_LineDirection?)null : Enum.Parse<E_LineDirection>(word))),
    ];

    /// <summary>
    /// A flat list in blocks of 120, ten lines of twelve, so an entry is at block * 120 + line * 12
    /// + column, and a102, which opens the second block, is at 120. The letter's place in "bwka"
    /// plus 1 is the type: w39 becomes type 2, item 39.
    /// </summary>
    public static IReadOnlyList<(E_ScrollContent Type, int Item)> scrollIndexLinkComposite { get; } =
    [
        .. Words(Contents).Select(word => ((E_ScrollContent)("bwka".IndexOf(word[0]) + 1), int.Parse(word[1..], CultureInfo.InvariantCulture))),
    ];

    /// <summary>
    /// Undoes CodeOf: 203 becomes 2 * 43 + 3 - 1 = 88. The range is not checked, so 44 gives the
    /// same icon as 101.
    /// </summary>
    public static int IconOf(int code) => code / 100 * Columns + code % 100 - 1;

    private static int CodeOf(int icon) => icon / Columns * 100 + icon % Columns + 1;

    /// <summary>
    /// Dropping empty pieces lets the tables use padding and blank lines freely.
    /// </summary>
    private static string[] Words(string table) => table.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static int[] CodesMarked(char mark) =>
        [.. string.Concat(Words(Cubes)).Index().Where(icon => icon.Item == mark).Select(icon => CodeOf(icon.Index))];

    private static int[] Box(int number)
    {
        // The quotient picks the band, with top row 0 or 2, and the remainder the left column. Box
        // 22 starts at 2 * 1 * 43 + 2 * 1 = 88, and its nine cells run row by row up to 176.
        var corner = 2 * (number / BoxesPerBand) * Columns + 2 * (number % BoxesPerBand);
        return [.. Enumerable.Range(0, 9).Select(cell => corner + cell / 3 * Columns + cell % 3)];
    }
}
