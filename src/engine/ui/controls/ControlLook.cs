namespace OrvelEngine.UI;

/// <summary>How a control's state changes the drawing of it and all it holds. Transforms, colours and hit tests stay as they are.</summary>
/// <param name="Light">Above 0 blends towards white, below 0 towards black.</param>
/// <param name="Grey">From 0, full colour, to 1, none.</param>
public readonly record struct ControlLook(float Scale, float Light, float Grey, float Alpha)
{
    public static readonly ControlLook Normal = new(1, 0, 0, 1);
    public static readonly ControlLook Hovered = new(1.025f, 0.09f, 0, 1);
    public static readonly ControlLook Pressed = new(0.96f, -0.14f, 0, 1);
    public static readonly ControlLook Disabled = new(1, 0, 0.9f, 0.6f);

    internal ControlLook Towards(ControlLook target, float share) => new(
        Mathf.Lerp(Scale, target.Scale, share),
        Mathf.Lerp(Light, target.Light, share),
        Mathf.Lerp(Grey, target.Grey, share),
        Mathf.Lerp(Alpha, target.Alpha, share));

    /// <summary>The colouring of something that has this look and lies inside a control with another.</summary>
    internal ControlLook Inside(ControlLook outer) => new(1, Light + outer.Light, Math.Max(Grey, outer.Grey), Alpha * outer.Alpha);

    internal Color32 Apply(Color32 color)
    {
        if (Light == 0 && Grey == 0)
        {
            return color with { a = (byte)(color.a * Alpha) };
        }

        Color tinted = color;
        float grey = (0.3f * tinted.r) + (0.59f * tinted.g) + (0.11f * tinted.b);
        tinted = Color.Lerp(tinted, new Color(grey, grey, grey), Grey);
        tinted = Color.Lerp(tinted, Light > 0 ? Color.white : Color.black, Math.Abs(Light));
        return tinted with { a = color.a / 255f * Alpha };
    }
}
