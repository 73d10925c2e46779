/*
 * Registers the game's scenes as tables that pair a name with the Build method that makes the
 * scene. The methods are handed over as delegates, so filling the tables builds nothing yet. A
 * shipped scene also states its build index outright, except the loading screen, which has none,
 * so moving a line does not renumber a scene. The four level scenes set Prepare as well. A bench
 * brings its name as a constant of its own class, so adding one takes a single line in
 * Workbenches. The joined list at the end then picks it up without a further change.
 */
namespace Boxwick.Scenes;

/// <summary>Every scene there is.</summary>
public static class SceneList
{
    /// <summary>The scenes that players reach. Saves depend on these names and build indexes.</summary>
    public static IReadOnlyList<SceneDefinition> Shipped { get; } =
    [
        new(SceneIds.Splash, Loading.SplashScene.Build, SceneIds.SplashIndex),
        new(SceneIds.MainMenu, Frontend.MainMenuScene.Build, SceneIds.MainMenuIndex),
        new(SceneIds.ChapterLoader, Loading.ChapterLoaderScene.Build, SceneIds.ChapterLoaderIndex),
        new(SceneIds.FutureLevel1, Level1_3D.WorksScene.Build, SceneIds.FutureLevel1Index) { Prepare = Level1_3D.WorksScene.Prepare },
        new(SceneIds.Outro, Frontend.Outro.OutroScene.Build, SceneIds.OutroIndex),
        new(SceneIds.PastLevel1, Level1_2D.HouseScene.Build, SceneIds.PastLevel1Index) { Prepare = Level1_2D.HouseScene.Prepare },
        new(SceneIds.FutureLevel2, Level2_2D.CellarScene.Build, SceneIds.FutureLevel2Index) { Prepare = Level2_2D.CellarScene.Prepare },
        new(SceneIds.End, Loading.EndScene.Build, SceneIds.EndIndex),
        new(SceneIds.PastLevel2, Level2_3D.CabinetScene.Build, SceneIds.PastLevel2Index) { Prepare = Level2_3D.CabinetScene.Prepare },
        new(SceneIds.LoadingScreen, Loading.LoadingScreenScene.Build),
    ];

    /// <summary>Small scenes for components that no level places. They have no build index.</summary>
    public static IReadOnlyList<SceneDefinition> Workbenches { get; } =
    [
        new(Workbench.Frontend.ShellBench.Name, Workbench.Frontend.ShellBench.Build),
        new(Workbench.Frontend.PanelsBench.Name, Workbench.Frontend.PanelsBench.Build),
        new(Workbench.Select.SidesBench.Name, Workbench.Select.SidesBench.Build),
        new(Workbench.Select.InterviewBench.Name, Workbench.Select.InterviewBench.Build),
        new(Workbench.Select.CarouselBench.Name, Workbench.Select.CarouselBench.Build),
        new(Workbench.Select.PairBench.Name, Workbench.Select.PairBench.Build),
        new(Workbench.Select.CursorCardBench.Name, Workbench.Select.CursorCardBench.Build),
        new(Workbench.Services.ArrivalBench.Name, Workbench.Services.ArrivalBench.Build),
        new(Workbench.Services.FadesBench.Name, Workbench.Services.FadesBench.Build),
        new(Workbench.Services.PrologueBench.Name, Workbench.Services.PrologueBench.Build),
        new(Workbench.Kinds.KindsBench2D.Name, Workbench.Kinds.KindsBench2D.Build),
        new(Workbench.Kinds.KindsBench3D.Name, Workbench.Kinds.KindsBench3D.Build),
        new(Workbench.Engine.SpriteField.Name, Workbench.Engine.SpriteField.Build),
        new(Workbench.Engine.ClockmakersBench.Name, Workbench.Engine.ClockmakersBench.Build),
        new(Workbench.Engine.StudyBench.Name, Workbench.Engine.StudyBench.Build),
        new(Workbench.SoundBench.Name, Workbench.SoundBench.Build),
        new(Workbench.Effects.EffectsBench2D.Name, Workbench.Effects.EffectsBench2D.Build),
        new(Workbench.Effects.EffectsBench3D.Name, Workbench.Effects.EffectsBench3D.Build),
        new(Workbench.Levels.TerminalBench.Name, Workbench.Levels.TerminalBench.Build),
        new(Workbench.Spares.SparesBench.Name, Workbench.Spares.SparesBench.Build),
        new(Workbench.Cabinet.CabinetBench.Name, Workbench.Cabinet.CabinetBench.Build),
        new(Workbench.Cabinet.GearBench.Name, Workbench.Cabinet.GearBench.Build),
        new(Workbench.Cabinet.SoulBench.Name, Workbench.Cabinet.SoulBench.Build),
        new(Workbench.Devtools.ToolsBench.Name, Workbench.Devtools.ToolsBench.Build),
        new(Workbench.Devtools.TrialsBench.Name, Workbench.Devtools.TrialsBench.Build),
        new(Workbench.Devtools.LayoutBench.Name, Workbench.Devtools.LayoutBench.Build),
        new(Workbench.Mechanisms.MechanismBench.Name, Workbench.Mechanisms.MechanismBench.Build),
        new(Workbench.Mechanisms.PipeBoardBench.Name, Workbench.Mechanisms.PipeBoardBench.Build),
        new(Workbench.Prototypes.ProtoBench.Name, Workbench.Prototypes.ProtoBench.Build),
        new(Workbench.Prototypes.DialPanelBench.Name, Workbench.Prototypes.DialPanelBench.Build),
        new(Workbench.Prototypes.FingerBench.Name, Workbench.Prototypes.FingerBench.Build),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this property has to stay below the two lists
    /// it spreads. Placed above them it would read null and the type would fail to initialise. The
    /// spread copies the entries once, shipped scenes first and then the benches in their written
    /// order: the ten shipped scenes take positions 0 to 9, and ShellBench follows at 10. A
    /// position here is therefore not a build index. The definitions themselves are shared with the
    /// two lists, not made again, so an entry found here is the same object as the one there.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } = [.. Shipped, .. Workbenches];
}
