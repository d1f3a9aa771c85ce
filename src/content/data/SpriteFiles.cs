using System.Xml;

namespace Wardkeep.Content.Data;

/// <summary>
/// The pictures of the interface: an SVG drawing for each, named by its file. A file must hold a whole drawing with a size,
/// or the game would draw nothing where it stands, such as an empty health bar.
/// </summary>
public static class SpriteFiles
{
    public const string Folder = "sprites";
    public const string Extension = ".svg";

    public static IReadOnlySet<string> Names(string folder) => Paths(folder).Select(path => Path.GetFileNameWithoutExtension(path)).ToHashSet();

    /// <summary>The first file of the folder that is no drawing, if there is one.</summary>
    public static DataFault? FirstFault(string folder) =>
        Paths(folder).Order(StringComparer.Ordinal).Select(Fault).FirstOrDefault(fault => fault is not null);

    private static IEnumerable<string> Paths(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories) : [];

    private static DataFault? Fault(string path)
    {
        if (new FileInfo(path).Length == 0)
            return new DataFault(path, 0, "", "the file is empty, but a sprite is an SVG drawing");

        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true };
        using var reader = XmlReader.Create(path, settings);
        var line = 0;
        try
        {
            reader.MoveToContent();
            line = ((IXmlLineInfo)reader).LineNumber;
            if (reader.LocalName != "svg")
                return new DataFault(path, line, "", $"the drawing begins with <{reader.LocalName}>, but a sprite is an <svg> drawing");
            if (reader.GetAttribute("viewBox") is null && (reader.GetAttribute("width") is null || reader.GetAttribute("height") is null))
                return new DataFault(path, line, "", "the drawing has neither a viewBox nor a width and a height, so it has no size");

            while (reader.Read())
                line = ((IXmlLineInfo)reader).LineNumber;
            return null;
        }
        catch (XmlException fault)
        {
            return new DataFault(path, fault.LineNumber > 0 ? fault.LineNumber : line, "", fault.LineNumber > 0 && line == 0
                ? "the file holds no drawing: a sprite is an SVG drawing"
                : "the drawing breaks off here, or is not well-formed XML, so no part of it can be drawn");
        }
        catch (IOException fault)
        {
            return new DataFault(path, 0, "", fault.Message);
        }
    }
}
