using Boxwick.Platform.Desktop;
using Boxwick.Scenes;
using Boxwick.Scenes.Devtools;

namespace Boxwick.Tools;

/// <summary>Opens the game's window in any scene, a workbench too; as a tester's game, with the tester's tools in every scene.</summary>
internal sealed class PlayCommand : ICommand
{
    public string Usage => "play SCENE [--developer]";

    public int Run(Arguments arguments)
    {
        var developer = arguments.Flag("--developer");
        var scenes = arguments.Scenes();
        arguments.End();
        if (scenes is not [var scene])
            throw new UsageException("The scene is missing.");
        return DesktopGame.Play(developer ? DeveloperTools.Into(SceneList.All) : SceneList.All, scene, developer);
    }
}
