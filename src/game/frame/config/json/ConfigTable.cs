using Craterfall.Data;

namespace Craterfall.Frame;

/// <summary>Table rows by name.</summary>
public class ConfigTable : Dictionary<string, SingleData>;
