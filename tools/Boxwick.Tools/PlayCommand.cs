using Boxwick.Platform.Desktop;
using Boxwick.Scenes;

namespace Boxwick.Tools;

/// <summary>Opens the game's window in any scene, a workbench too.</summary>
internal sealed class PlayCommand : ICommand
{
    public string Usage => "play SCENE";

    public int Run(Arguments arguments)
    {
        var scenes = arguments.Scenes();
        arguments.End();
        return scenes is [var scene] ? DesktopGame.Play(SceneList.All, scene) : throw new UsageException("The scene is missing.");
    }
}
