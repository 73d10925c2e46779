/*
 * Parses SVG files and keeps each one in a static cache for as long as the process runs. Load is
 * the way in: it reads the text and runs the constructor, which gathers the classes of the style
 * elements first and then lets Read build the element tree, because Read copies class declarations
 * into each element. Read also fills the id table that Resolve searches when SvgElement.Follow
 * chases a reference.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Declarations = System.Collections.Generic.Dictionary<string, string>;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>An SVG file as a tree of elements. Ids and classes it does not define are looked up in the shared sheet.</summary>
internal sealed partial class SvgFile
{
    private const string SharedName = "shared";
    private const string Extension = ".svg";
    /// <summary>
    /// The Lazy lets one thread parse a file while others asking for the same name wait. It keeps a
    /// failure too, so a broken file throws again at each later Load without being read again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SvgFile>> Files = new();

    private readonly Dictionary<string, SvgElement> ids = [];
    private readonly Dictionary<string, Declarations> classes = [];
    private readonly bool isShared;

    public SvgFile(string name, string xml)
    {
        Path = PathOf(name);
        isShared = name == SharedName;
        try
        {
            // Without the line info Read would get 0 for each line number, and SvgElement.Fault
            // could not point at the place.
            var root = XElement.Parse(xml, LoadOptions.SetLineInfo);
            // Descendants finds a style element at any depth, even one that stands after the
            // elements using its classes.
            foreach (var style in root.Descendants().Where(e => e.Name.LocalName == "style"))
            {
                ReadClasses(style.Value);
            }

            Root = Read(root);
        }
        catch (XmlException e)
        {
            throw new ContentException(Path, $"is broken: {e.Message.TrimEnd('.')}", e);
        }
    }

    public string Path { get; }
    public SvgElement Root { get; }

    /// <summary>
    /// Null for the shared sheet itself, which would otherwise ask Load for itself while its own
    /// Lazy is still running.
    /// </summary>
    private SvgFile? Shared => isShared ? null : Load(SharedName);

    public static SvgFile Load(string name) =>
        Files.GetOrAdd(name, static n => new(() => new SvgFile(n, Content.ReadText(PathOf(n))))).Value;

    /// <summary>Other sheets are named from the art folder, wherever the referring sheet lies.</summary>
    public SvgElement? Resolve(string reference)
    {
        // "url('#glow')" loses its first four characters, then the quotes and bracket, and leaves
        // "#glow".
        var address = reference.StartsWith("url(", StringComparison.Ordinal) ? reference[4..].Trim(')', '\'', '"', ' ') : reference;
        // "#glow" splits into "" and "glow" and is sought here, then in the shared sheet.
        // "lamps.svg#glow" is sought in lamps alone. Text without a single '#' gives null.
        return address.Split('#') switch
        {
            ["", var id] => ids.GetValueOrDefault(id) ?? Shared?.ids.GetValueOrDefault(id),
            [var sheet, var id] => Load(sheet.Replace(Extension, "", StringComparison.Ordinal)).ids.GetValueOrDefault(id),
            _ => null,
        };
    }

    private static string PathOf(string name) => $"art/{name}{Extension}";

    private static void Declare(string declarations, Declarations into)
    {
        foreach (var declaration in declarations.Split(';'))
        {
            // Splitting at the first colon only lets a value hold colons. A piece without one,
            // such as the blank after a last semicolon, is skipped.
            if (declaration.Split(':', 2, StringSplitOptions.TrimEntries) is [var property, var value])
            {
                into[property] = value;
            }
        }
    }

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comments();

    private void ReadClasses(string css)
    {
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        foreach (var rule in Comments().Replace(css, "").Split('}', Tidy))
        {
            // A rule with no brace, or nothing before it, yields no selectors; DefaultIfEmpty then
            // puts the whole rule through the check below, so the message can quote it.
            var brace = Math.Max(rule.IndexOf('{'), 0);
            foreach (var selector in rule[..brace].Split(',', Tidy).DefaultIfEmpty(rule))
            {
                if (selector[0] != '.' || selector.AsSpan(1).ContainsAny(" .>:#"))
                {
                    throw new ContentException(Path, $"is broken: '{selector}' is not a plain class selector");
                }

                // A class named in several rules collects the declarations of all of them, the
                // later value winning.
                classes.TryAdd(selector[1..], []);
                Declare(rule[(brace + 1)..], classes[selector[1..]]);
            }
        }
    }

    private SvgElement Read(XElement xml)
    {
        var tag = xml.Name.LocalName;
        var element = new SvgElement(this, tag, ((IXmlLineInfo)xml).LineNumber) { Text = tag == "text" ? xml.Value.Trim() : "" };
        foreach (var name in xml.Attribute("class")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            // A class defined here hides the shared one of that name entirely; the two are not
            // merged. Among several classes on one element, the last named wins.
            var declarations = classes.GetValueOrDefault(name) ?? Shared?.classes.GetValueOrDefault(name);
            foreach (var (property, value) in declarations ?? throw element.Fault($"there is no class '{name}'"))
            {
                element.Attributes[property] = value;
            }
        }

        // Unlike in a browser an attribute beats a class, so that class="ink" stroke-width="2" does what it says.
        for (var attribute = xml.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
        {
            // Local names drop the prefix, so xlink:href is found as href.
            element.Attributes[attribute.Name.LocalName] = attribute.Value;
        }

        if (element["style"] is { } style)
        {
            Declare(style, element.Attributes);
        }

        if (element["id"] is { } id)
        {
            // The first element in document order keeps a repeated id.
            ids.TryAdd(id, element);
        }

        foreach (var child in xml.Elements())
        {
            element.Children.Add(Read(child));
        }

        return element;
    }
}
