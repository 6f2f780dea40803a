using Craterfall.Data;

namespace Craterfall.Platform;

/// <summary>Reads answers that may hold tokens. Unlike the ordinary reader it never logs the text it could not read.</summary>
internal static class QuietJson
{
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return JsonUtils.JsonToClassOrStruct(json, typeof(T)) as T;
        }
        catch (Exception)
        {
            // Not even the exception is logged: its text may quote the answer.
            return null;
        }
    }
}
