/*
 * Reads an SVG file and cuts it into documents that each draw one sprite with just the definitions
 * it needs. The constructor parses the file, joins the styles, picks the sprites, and indexes
 * elements by id, adding those of a shared definitions file. Isolate then has Gather follow
 * references through that index and wraps the result in a new root. After construction the tree
 * and the index are only read, which matters because SheetPainter calls Isolate from several
 * threads at once.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vantrel.Bake;

/// <summary>An SVG file of drawings: each named group under its root is a sprite.</summary>
internal sealed partial class Sheet
{
    private static readonly XNamespace svg = "http://www.w3.org/2000/svg";
    private static readonly string[] unsupported = ["text", "filter", "image"];
    private static readonly string[] viewingAttributes = ["viewBox", "width", "height", "style"];

    private readonly XElement root;
    private readonly string style;
    private readonly Dictionary<string, XElement> byId = [];

    public Sheet(string file, string sharedStyle, string sharedDefsFile)
    {
        File = file;
        root = Parse(file);
        // The sheet's own rules come after the shared ones, so at equal specificity they win.
        style = sharedStyle + string.Concat(root.Descendants(svg + "style").Select(element => element.Value));
        Sprites = [.. root.Elements(svg + "g").Where(group => group.Attribute("id") != null)];
        foreach (var sprite in Sprites)
        {
            // These two only lay the sheet out for viewing.
            sprite.SetAttributeValue("transform", null);
            // Setting an attribute to null removes it. A group left hidden would paint nothing,
            // which SheetPainter reports as a fault.
            sprite.SetAttributeValue("display", null);
        }

        foreach (var element in root.Descendants())
        {
            if (unsupported.Contains(element.Name.LocalName))
            {
                throw Fault(element, $"<{element.Name.LocalName}> cannot be baked");
            }

            if (element.Attribute("id") is { } id && !byId.TryAdd(id.Value, element))
            {
                throw Fault(element, $"the id \"{id.Value}\" is used twice");
            }
        }

        // This runs after the sheet's own ids are in, so TryAdd lets the sheet override a shared
        // definition of the same id.
        foreach (var id in Parse(sharedDefsFile).Descendants().Attributes("id"))
        {
            byId.TryAdd(id.Value, id.Parent!);
        }
    }

    public string File { get; }

    public XElement[] Sprites { get; }

    /// <summary>
    /// A document that draws one sprite alone, seeing <paramref name="reach"/> pixels each way from the origin.
    /// </summary>
    public string Isolate(XElement sprite, int reach)
    {
        var needed = new HashSet<XElement>();
        Gather(sprite, needed);
        // Nodes that already have a parent are copied when added here, so the sheet's own tree
        // stays unchanged. An element inside another needed one comes along with it and is left
        // out of the defs, or its id would appear twice.
        return new XElement(svg + "svg",
            root.Attributes().Where(attribute => !viewingAttributes.Contains(attribute.Name.LocalName)),
            new XAttribute("viewBox", $"{-reach} {-reach} {reach * 2} {reach * 2}"),
            new XAttribute("width", reach * 2),
            new XAttribute("height", reach * 2),
            new XElement(svg + "style", style),
            new XElement(svg + "defs", needed.Where(element => element != sprite && !element.Ancestors().Any(needed.Contains))),
            sprite).ToString(SaveOptions.DisableFormatting);
    }

    public BakeException Fault(XElement element, string message) => new($"{File}({((IXmlLineInfo)element).LineNumber})", message);

    private static XElement Parse(string file)
    {
        try
        {
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            // Elements are looked up by their SVG namespace, so a root without it would otherwise
            // pass as a sheet with no sprites.
            return root.Name == svg + "svg" ? root : throw new BakeException(file, $"the root must be <svg xmlns=\"{svg}\">");
        }
        catch (XmlException fault)
        {
            throw new BakeException($"{file}({fault.LineNumber})", fault.Message);
        }
    }

    // Only what a sprite refers to goes into its document: parsing the whole sheet for each one is slow.
    private void Gather(XElement element, HashSet<XElement> needed)
    {
        // Stopping at an element already gathered also ends circular references.
        if (!needed.Add(element))
        {
            return;
        }

        foreach (var user in element.DescendantsAndSelf())
        {
            // Attributes print as name="value", the form that the pattern expects. The style is
            // searched once per gathered element, so whatever it refers to is needed by every
            // sprite.
            var text = $"{string.Join(' ', user.Attributes())} {(user == element ? style : "")}";
            foreach (Match reference in Reference().Matches(text))
            {
                var id = reference.Groups[1].Value;
                Gather(byId.GetValueOrDefault(id) ?? throw Fault(user, $"nothing has the id \"{id}\""), needed);
            }
        }
    }

    /// <summary>
    /// Takes "glow" from href="#glow", url(#glow) and url('#glow').
    /// </summary>
    [GeneratedRegex("""(?:href="|url\('?)#([^"')]+)""")]
    private static partial Regex Reference();
}
