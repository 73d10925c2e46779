using System.Text;

namespace Boxwick.Engine.Host;

/// <summary>Whole-file operations on any disk.</summary>
public static class Disks
{
    public static string ReadText(this IDisk disk, string path) => TextOf(disk.Read(path));

    public static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>Whatever happens on the way, the file is afterwards either the old one or the new one.</summary>
    public static void Replace(this IDisk disk, string path, byte[] bytes)
    {
        var draft = path + ".tmp";
        disk.Write(draft, bytes);
        disk.Move(draft, path);
    }

    public static void ReplaceText(this IDisk disk, string path, string text) => disk.Replace(path, Encoding.UTF8.GetBytes(text));
}
