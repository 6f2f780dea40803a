using System.Globalization;
using System.Text.RegularExpressions;
using OrvelEngine;
using static Craterfall.Server.ProtocolFieldType;

namespace Craterfall.Server;

/// <summary>The two tables of the byte protocol: the fields of each block, and the number of each message type.</summary>
public sealed partial class ProtocolSchema
{
    /// <summary>The first of these that a field's line holds anywhere, its name included, is its type. The server reads it so too.</summary>
    private static readonly (string Word, ProtocolFieldType Type)[] s_typeWords =
    [
        ("int32", TYPE_int32), ("int16", TYPE_int16), ("int8", TYPE_int8),
        ("string", TYPE_string), ("double", TYPE_double), ("bool", TYPE_bool),
    ];

    private readonly Dictionary<string, List<ProtocolField>> m_protocolInfo;
    private readonly Dictionary<int, string> m_methodNameInfo = [];
    private readonly Dictionary<string, int> m_methodIndexInfo = [];

    public ProtocolSchema(string protocolInfo, string methodInfo)
    {
        m_protocolInfo = ReadProtocolInfo(protocolInfo);
        ReadMethodNameInfo(m_methodNameInfo, m_methodIndexInfo, methodInfo);
    }

    [GeneratedRegex(@"^message\s(\w+)")]
    private static partial Regex BlockRgx { get; }

    [GeneratedRegex(@"^\s+\w+\s+(\w+)\s+\w+")]
    private static partial Regex m_TypeRgx { get; }

    [GeneratedRegex(@"^\s+\w+\s+\w+\s+(\w+)")]
    private static partial Regex m_NameRgx { get; }

    [GeneratedRegex(@"^(\d+),(\w+)")]
    private static partial Regex MethodRgx { get; }

    public static Dictionary<string, List<ProtocolField>> ReadProtocolInfo(string content)
    {
        Dictionary<string, List<ProtocolField>> blocks = [];
        List<ProtocolField>? open = null;
        foreach (var line in content.Split('\n'))
        {
            if (open is null)
            {
                open = line.Contains("message") ? OpenBlock(blocks, line) : null;
            }
            else if (line.Contains('}'))
            {
                open = null;
            }
            else if (line.Contains("required") || line.Contains("repeated"))
            {
                open.Add(ReadField(line));
            }
        }

        return blocks;
    }

    /// <summary>Throws for a malformed line, and for a number or a name that comes twice.</summary>
    public static void ReadMethodNameInfo(Dictionary<int, string> methodNameInfo, Dictionary<string, int> methodIndexInfo, string content)
    {
        foreach (var line in content.Split('\n').Where(line => line.Contains(',')))
        {
            var groups = MethodRgx.Match(line).Groups;
            var (number, name) = (int.Parse(groups[1].Value, CultureInfo.InvariantCulture), groups[2].Value);
            methodNameInfo.Add(number, name);
            methodIndexInfo.Add(name, number);
        }
    }

    /// <summary>The third word of an indented line; empty for a line that is not indented.</summary>
    public static void AddName(string currentLine, ProtocolField currentFeidInfo) =>
        currentFeidInfo.name = m_NameRgx.Match(currentLine).Groups[1].Value;

    /// <summary>The first type word that the line holds anywhere; failing that a structure, named by the line's second word.</summary>
    public static void AddType(string currentLine, ProtocolField currentFeidInfo)
    {
        currentFeidInfo.type = s_typeWords.Where(known => currentLine.Contains(known.Word)).Select(known => known.Type).FirstOrDefault(TYPE_custom);
        currentFeidInfo.vp = currentFeidInfo.type == TYPE_custom ? m_TypeRgx.Match(currentLine).Groups[1].Value : null;
    }

    public List<ProtocolField> GetBlock(string name) =>
        m_protocolInfo.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"ProtocolInfo NOT Exist ->{name}<-");

    public int GetMethodIndex(string messageType) => m_methodIndexInfo.TryGetValue(messageType, out var number)
        ? number
        : throw new KeyNotFoundException("GetMethodIndex ERROR! NOT Find " + messageType);

    public string GetMethodName(int number) =>
        m_methodNameInfo.GetValueOrDefault(number) ?? throw new KeyNotFoundException("没有找到消息号！ " + number);

    private static List<ProtocolField> OpenBlock(Dictionary<string, List<ProtocolField>> blocks, string line)
    {
        var name = BlockRgx.Match(line).Groups[1].Value;
        List<ProtocolField> fields = [];
        if (!blocks.TryAdd(name, fields))
        {
            Debug.LogError("protocol 有重复的Key! :" + name);
        }

        return fields;
    }

    private static ProtocolField ReadField(string line)
    {
        var currentFeidInfo = new ProtocolField
        {
            spl = line.Contains("required") ? ProtocolRepeatType.RT_equired : ProtocolRepeatType.RT_repeated,
        };
        AddName(line, currentFeidInfo);
        AddType(line, currentFeidInfo);
        return currentFeidInfo;
    }
}
