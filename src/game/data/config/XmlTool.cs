/*
 * Works directly on the file: each call loads a fresh document, selects in it and, if it changes
 * something, writes the whole document back through Save. No document is kept between calls, so a
 * returned node belongs to a private copy and editing it leaves the file alone. The changing
 * methods answer false when they find nothing to change, while a failure to parse or save the file
 * surfaces as an exception. Attribute searches through FindAttribute ignore case, but XPath
 * selection and GetAttribute do not.
 */
using System.Xml;
using System.Xml.XPath;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Reads or changes one node of an XML file, selected by XPath. Every change saves the whole file.</summary>
public static class XmlTool
{
    private const string DigestList = "Files";
    private const string DigestElement = "File";
    private const string FileNameAttribute = "FileName";
    private const string DigestAttribute = "MD5";

    /// <summary>
    /// There is no check for an existing file, so its content is replaced by the declaration and an
    /// empty root element.
    /// </summary>
    public static bool CreateXmlDocument(string file, string rootName, string version, string? encoding, string? standalone)
    {
        var document = new XmlDocument();
        document.AppendChild(document.CreateXmlDeclaration(version, encoding, standalone));
        document.AppendChild(document.CreateElement(rootName));
        return Save(document, file);
    }

    /// <summary>
    /// Null means either an invalid path or one that selects nothing, as Item(0) of an empty list
    /// is null.
    /// </summary>
    public static XmlNode? GetXmlNode(string file, string path) => GetXmlNodeList(file, path)?.Item(0);

    /// <summary>
    /// An invalid XPath gives null, whereas a valid one without a match gives an empty list.
    /// Loading stays outside the try, so a broken file still throws.
    /// </summary>
    public static XmlNodeList? GetXmlNodeList(string file, string path)
    {
        var document = Load(file);
        try
        {
            return document.SelectNodes(path);
        }
        catch (XPathException)
        {
            return null;
        }
    }

    /// <summary>
    /// The name must match in case here, unlike in UpdateAttribute.
    /// </summary>
    public static XmlAttribute? GetXmlAttribute(string file, string path, string attributeName) =>
        Select(file, path)?.Attributes?[attributeName];

    /// <summary>
    /// A child element without the attribute adds an empty string, so the list keeps one entry per
    /// child element, in document order.
    /// </summary>
    public static List<string> GetNodeAttributes(string file, string rootPath, string attributeName) =>
        [.. Children(Select(file, rootPath)).Select(child => child.GetAttribute(attributeName))];

    public static bool UpdateAttribute(string file, string path, string attributeName, string value)
    {
        if (FindAttribute(Select(file, path), attributeName) is not { } attribute)
        {
            return false;
        }

        attribute.Value = value;
        return Save(attribute.OwnerDocument, file);
    }

    /// <summary>An attribute that is there already keeps its value.</summary>
    public static bool AddAttribute(string file, string path, string attributeName, string value)
    {
        if (Select(file, path) is not XmlElement element)
        {
            return false;
        }

        // SetAttribute would overwrite an attribute of the same spelling and add a second one
        // beside a name that differs in case, so "id" is left out when "ID" is there.
        if (FindAttribute(element, attributeName) is not null)
        {
            return true;
        }

        element.SetAttribute(attributeName, value);
        return Save(element.OwnerDocument, file);
    }

    public static bool DeleteAttributes(string file, string path)
    {
        // An element without attributes is turned away here, which spares a needless save.
        if (Select(file, path) is not XmlElement { HasAttributes: true } element)
        {
            return false;
        }

        element.RemoveAllAttributes();
        return Save(element.OwnerDocument, file);
    }

    public static bool DeleteOneAttribute(string file, string path, string attributeName)
    {
        if (FindAttribute(Select(file, path), attributeName) is not { } attribute)
        {
            return false;
        }

        attribute.OwnerElement!.RemoveAttributeNode(attribute);
        return Save(attribute.OwnerDocument, file);
    }

    /// <summary>Removes the selected node if it is empty. The path alone decides which node that is.</summary>
    public static bool deleteNode(string file, string path, string nodeName)
    {
        // Text or a comment inside counts as a child, while attributes do not: an element holding
        // just attributes is removed. A selected attribute has no ParentNode and gives false.
        if (Select(file, path) is not { HasChildNodes: false, ParentNode: { } parent } node)
        {
            return false;
        }

        parent.RemoveChild(node);
        return Save(node.OwnerDocument!, file);
    }

    /// <summary>
    /// All child elements of that name get the text, and setting InnerText replaces whatever they
    /// held, nested elements included. Without a match the file is not written.
    /// </summary>
    public static bool UpdateChildNode(string file, string path, string nodeName, string childName, string text)
    {
        var children = Children(Select(file, path)).Where(child => IsNamed(child, childName)).ToList();
        children.ForEach(child => child.InnerText = text);
        return children.Count > 0 && Save(children[0].OwnerDocument, file);
    }

    /// <summary>The digest that a list of file digests holds for a file.</summary>
    public static string? GetAttribute(string file, string rootPath, string fileName) =>
        FindDigestEntry(Load(file), rootPath, fileName)?.GetAttribute(DigestAttribute);

    public static bool AddOrUpdateAttribute(string file, string rootPath, string fileName, string digest)
    {
        var document = Load(file);
        // The search looks under rootPath, but a new entry goes under the root element named by
        // DigestList, so rootPath must select that element for a later call to find it.
        if (FindDigestEntry(document, rootPath, fileName) is not { } entry)
        {
            var list = document.SelectSingleNode(DigestList) ?? throw new XmlException($"{file} has no element {DigestList}.");
            entry = document.CreateElement(DigestElement);
            entry.SetAttribute(FileNameAttribute, fileName);
            list.AppendChild(entry);
        }

        // Runs for a found entry and a new one alike, so both end with the given digest.
        entry.SetAttribute(DigestAttribute, digest);
        return Save(document, file);
    }

    /// <summary>Appends an element to the root, unless the path already selects a node.</summary>
    public static bool AddNode(string file, string path, string nodeName, string innerText)
    {
        // One loaded document serves both the check and the change, so the appended element is
        // part of what gets saved.
        var document = Load(file);
        if (document.SelectSingleNode(path) is not null)
        {
            return false;
        }

        // AppendChild returns the element it added, which then receives the text. InnerText
        // escapes markup, so "<b>" is stored as text.
        document.DocumentElement!.AppendChild(document.CreateElement(nodeName))!.InnerText = innerText;
        return Save(document, file);
    }

    /// <summary>Like <see cref="AddNode"/>, this never changes a node that exists.</summary>
    public static bool UpdateNode(string file, string path, string nodeName, string innerText) => AddNode(file, path, nodeName, innerText);

    private static XmlDocument Load(string file)
    {
        // The stream is closed when this method returns, before Save replaces the same file.
        using var stream = RegularFile.OpenRead(file);
        var document = new XmlDocument();
        document.Load(stream);
        return document;
    }

    private static bool Save(XmlDocument document, string file)
    {
        // The document is written to memory first, so an error while serialising it leaves the
        // file untouched.
        using var stream = new MemoryStream();
        document.Save(stream);
        AtomicFile.Write(file, stream.ToArray());
        return true;
    }

    private static XmlNode? Select(string file, string path) => Load(file).SelectSingleNode(path);

    /// <summary>
    /// Text and comments between the elements are skipped, and a null node yields an empty
    /// sequence, so callers need no null check.
    /// </summary>
    private static IEnumerable<XmlElement> Children(XmlNode? node) => node?.ChildNodes.OfType<XmlElement>() ?? [];

    private static bool IsNamed(XmlNode node, string name) => node.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Attributes is null for nodes other than elements, such as text, and the answer is then null.
    /// </summary>
    private static XmlAttribute? FindAttribute(XmlNode? node, string name) =>
        node?.Attributes?.Cast<XmlAttribute>().FirstOrDefault(attribute => IsNamed(attribute, name));

    /// <summary>
    /// File names are compared with case, and the first match wins if a name is listed twice.
    /// </summary>
    private static XmlElement? FindDigestEntry(XmlDocument document, string rootPath, string fileName) =>
        Children(document.SelectSingleNode(rootPath)).FirstOrDefault(entry => entry.GetAttribute(FileNameAttribute) == fileName);
}
