namespace OrvelRemoteConsole;

/// <summary>Lets consoles call a static method, provided that its class is in <see cref="RemoteInvokingService.Providers"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteInvokingAttribute : Attribute
{
    public const string MethodType_Custom = "Custom";
    public const string MethodType_System = "System";

    private string? m_methodType;

    /// <summary>The heading that a console lists the method under.</summary>
    public string methodType { get => string.IsNullOrEmpty(m_methodType) ? MethodType_Custom : m_methodType; set => m_methodType = value; }

    public string? name { get; set; }

    public string? description { get; set; }
}
