using Boxwick.Scenes.Devtools;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Devtools;

/// <summary>The flat workbench's two walls with the tester's tools over them, as a developer's game has them in every scene.</summary>
public static class ToolsBench
{
    public const string Name = "ToolsBench";

    public static void Build()
    {
        KindsBench2D.Build();
        DeveloperTools.Build();
    }
}
