using System.Diagnostics.CodeAnalysis;
using Craterfall.Data;
using Craterfall.DevTools;
using Craterfall.UI;

namespace Craterfall.Server;

/// <summary>A message from the game server, on the input bus under its type.</summary>
public sealed class InputNetworkMessageEvent : IInputEventBase
{
    public string m_MessgaeType = "";

    /// <summary>The data as text, which is what a recording keeps.</summary>
    public string? m_content;

    private Dictionary<string, object?>? m_data;

    [AllowNull]
    public Dictionary<string, object?> Data
    {
        get => m_data ??=
            string.IsNullOrEmpty(m_content) ? [] : DevelopReplayManager.Deserializer.Deserialize<Dictionary<string, object?>>(m_content);
        set => m_data = value;
    }

    public override void Reset()
    {
        base.Reset();
        m_content = null;
    }

    public override string GetEventKey() => m_MessgaeType;

    public override string Serialize()
    {
        if (string.IsNullOrEmpty(m_content))
        {
            m_content = Serializer.Serialize(Data);
        }

        return base.Serialize();
    }
}
