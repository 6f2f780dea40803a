/*
 * Reads word lists by resource name, splits each into pieces and strings together one random piece
 * per requested list. Init, or InitData with subStringList set, has to run before GetRandomResult,
 * which answers null while no list is loaded. The picks come straight from Rand, so RandomService
 * does not report them.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Builds random texts, such as names, from word lists in text resources.</summary>
public class RandomString : Behaviour
{
    private const string NoJoint = "NoValue";

    public List<string>? subStringList;
    public char splitChar = ',';

    private readonly Dictionary<string, string[]> subStringsData = [];

    public static string GetSubString(string[] pieces) => pieces[Rand.Range(0, pieces.Length)];

    public void Init(List<string>? listNames, char splitChar = ',')
    {
        subStringList = listNames;
        this.splitChar = splitChar;
        InitData();
    }

    public void InitData()
    {
        if (subStringList == null)
        {
            return;
        }

        // Without this, a repeated call would make Add throw on names already loaded.
        subStringsData.Clear();
        foreach (string listName in subStringList)
        {
            if (OptionalResource.ReadText(listName) is { } text)
            {
                subStringsData.Add(listName, text.Split(splitChar));
            }
        }
    }

    /// <summary>One word of each named list, each followed by the joining text of its position unless that is "NoValue".</summary>
    public string? GetRandomResult(string[] listNames, string[]? joints = null)
    {
        if (subStringsData.Count == 0)
        {
            return null;
        }

        string? result = null;
        for (int i = 0; i < listNames.Length; i++)
        {
            Debug.Log("l_subStringList==" + listNames[i]);
            if (subStringsData.TryGetValue(listNames[i], out string[]? pieces))
            {
                result += GetSubString(pieces);
            }

            // False when joints is null or shorter than listNames. A joint is added even if its
            // list was not found.
            if (i < joints?.Length && joints[i] != NoJoint)
            {
                result += joints[i];
            }
        }

        Debug.LogWarning(result ?? "");
        return result;
    }
}
