namespace OrvelRemoteConsole;

/// <summary>Tells a console more about one parameter of a callable method.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ParamsDescriptionAttribute(string paramName, string? paramsDescriptionName = null) : Attribute
{
    public string paramName { get; } = paramName;

    public string? paramsDescriptionName { get; } = paramsDescriptionName;

    /// <summary>A static method of the same class that gives the value to offer first.</summary>
    public string? getDefaultValueMethodName { get; set; }

    /// <summary>The choices for a text parameter.</summary>
    public string[]? selectItemValues { get; set; }

    public static ParamsDescriptionAttribute? GetParamsDescription(IEnumerable<ParamsDescriptionAttribute> attributes, string? paramName) =>
        attributes.FirstOrDefault(attribute => attribute.paramName == paramName);
}
