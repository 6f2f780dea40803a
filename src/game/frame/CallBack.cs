namespace Craterfall.Frame;

/// <summary>The framework's plain callback.</summary>
public delegate void CallBack();

/// <summary>A callback with one argument.</summary>
public delegate void CallBack<in T>(T arg);

/// <summary>A callback with two arguments.</summary>
public delegate void CallBack<in T0, in T1>(T0 arg0, T1 arg1);

/// <summary>A callback with three arguments.</summary>
public delegate void CallBack<in T0, in T1, in T2>(T0 arg0, T1 arg1, T2 arg2);
