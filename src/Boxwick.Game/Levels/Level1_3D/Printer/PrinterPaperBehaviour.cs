namespace Boxwick.Game.Levels.Level1_3D.Printer;

/// <summary>The printer's paper strip. What is printed stands far from the room, where a camera draws it for the strip.</summary>
public sealed class PrinterPaperBehaviour : Component
{
    /// <summary>How far the pieces drop with each print, in world units.</summary>
    public const float PieceHeight = 165;

    /// <summary>How far the paper's texture moves with each print.</summary>
    public const float PaperPerPrint = 0.175f;

    private const float PrintSeconds = 4.2f;
    private const float LinkedFromOffset = -0.33f;
    private const float HeadShake = 0.0005f;
    private const int MostPieces = 16;

    public required Visual paper, paperText;

    /// <summary>Takes over once the torn end of the paper has gone by.</summary>
    public required Texture tilingPaperTexture;

    public required Entity textContainer, textSpawnPoint;

    /// <summary>An inactive template for each code.</summary>
    public required List<Entity> printables;

    /// <summary>The butterfly's templates, one for each code: some of its receipts show other pictures.</summary>
    public required List<Entity> butterflyPrintables;

    /// <summary>The print head.</summary>
    public required Entity printer;

    public float printSpeed = 1;

    private readonly Queue<Entity> spawnedPrintables = [];
    private bool isPrinting;

    private float Offset => paper.Material.TextureOffset.Y;

    public void SpawnPrintable(int index)
    {
        if (Spawn(index))
            Run(MovePaper());
    }

    public void SpawnPrintableInstant(int index)
    {
        if (Spawn(index))
            _ = MovePaper().Count();
    }

    protected override void OnStart() => paper.Material.TextureOffset = new Vector2(0.02f, -0.9f);

    private bool Spawn(int index)
    {
        paper.Enabled = paperText.Enabled = true;
        if (isPrinting)
            return false;
        if (spawnedPrintables.Count >= MostPieces)
            spawnedPrintables.Dequeue().Destroy();

        var piece = GameTokenManager.Choose(printables, butterflyPrintables)[index].Copy(textSpawnPoint);
        piece.SetParent(textContainer);
        piece.Active = true;
        spawnedPrintables.Enqueue(piece);
        foreach (var printed in spawnedPrintables.Where(_ => Offset > LinkedFromOffset))
            printed.Require<LinkedChild>().childToEnable.Active = true;
        return true;
    }

    // In jerks, like a needle printer, with a stumble near the start.
    private IEnumerable<Wait> MovePaper()
    {
        isPrinting = true;
        var (startOffset, start, printerBasePos) = (Offset, textContainer.Position, printer.LocalPosition);
        for (var timer = 0f; ;)
        {
            var share = Maths.Clamp01(timer / PrintSeconds);
            paper.Material.TextureOffset = paper.Material.TextureOffset with { Y = startOffset + PaperPerPrint * share };
            textContainer.Position = start - Vector3.UnitY * PieceHeight * share;
            if (Offset > 0)
                paper.Material.Texture = tilingPaperTexture;
            if (share == 1)
                break;
            printer.LocalPosition = printerBasePos + Dice.InCircle().WithZ(0) * HeadShake;
            var printWait = timer is > 0.6f and < 0.9f ? 0.1f : 0.02f;
            timer += printSpeed * Clock.Delta + printWait;
            yield return Wait.Seconds(printWait);
        }
        printer.LocalPosition = printerBasePos;
        isPrinting = false;
    }
}
