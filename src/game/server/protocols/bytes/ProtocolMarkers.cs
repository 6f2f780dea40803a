namespace Protocol;

/// <summary>Which way a message travels.</summary>
public enum SendMode
{
    ToClient,
    ToServer,
    Both,
}

/// <summary>Marks a class as a message of the byte protocol.</summary>
public interface IProtocolMessageInterface;

/// <summary>Marks a class as a structure inside such messages.</summary>
public interface IProtocolStructInterface;

/// <summary>Names the module that a message class belongs to.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ModuleAttribute(int messageCode, string moduleName) : Attribute
{
    public int MessageCode = messageCode;
    public string ModuleName = moduleName;
}

/// <summary>Says which way a message class travels.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MessageModeAttribute(SendMode mode) : Attribute
{
    public SendMode Mode = mode;
}

/// <summary>The integer travels as one byte.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Int8Attribute : Attribute;

/// <summary>The integer travels as two bytes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Int16Attribute : Attribute;

/// <summary>The integer travels as four bytes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Int32Attribute : Attribute;
