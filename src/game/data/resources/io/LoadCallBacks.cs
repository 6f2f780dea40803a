using OrvelEngine;

namespace Craterfall.Data;

// Each is called once a frame while its load runs, and a last time with the result and a state that is done.

public delegate void LoadCallBack(LoadState loadState, object? resObject);

public delegate void AssetBundleLoadCallBack(LoadState state, AssetBundle? bundle);

public delegate void WWWLoadCallBack(LoadState loadState, WebRequest request);
