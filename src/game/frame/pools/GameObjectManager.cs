/*
 * Hands out scene objects and takes them back for reuse, using two tables that map a name to
 * objects by instance id: one for those in use, one for those parked. The ByPool create methods
 * try TakeParked first and instantiate only when it gives nothing; HandOut then enters the object
 * as in use. DestroyGameObjectByPool moves it to the parked table, while DestroyGameObject and the
 * clean methods destroy for good. The object's name is the key throughout, so it must not change
 * while the object is in use.
 */
using Craterfall.Data;
using OrvelEngine;
using Pools = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<int, OrvelEngine.GameObject>>;

namespace Craterfall.Frame;

/// <summary>The pool of scene objects, by template name. A recycled object is parked out of sight until it is fetched again.</summary>
public static class GameObjectManager
{
    /// <summary>Where objects are parked. A reused object stays there until its user moves it.</summary>
    public static readonly Vector3 s_OutOfRange = new(9000, 9000, 9000);

    private static readonly Pools createPools = [];
    private static readonly Pools recyclePools = [];
    private static Transform? s_poolParent;

    /// <summary>
    /// Asks Exists, not just for null, so that a parent that was destroyed is replaced by a new
    /// one.
    /// </summary>
    public static Transform PoolParent => s_poolParent.Exists() ? s_poolParent : s_poolParent = KeptObject.Create("ObjectPool").transform;

    /// <summary>The objects that are handed out, by name and instance id.</summary>
    public static Pools GetCreatePool() => createPools;

    /// <summary>The objects that are parked, by name and instance id.</summary>
    public static Pools GetRecyclePool() => recyclePools;

    /// <summary>
    /// Loading happens only when nothing usable is parked. The parent is passed twice because a
    /// reused object gets it only in HandOut.
    /// </summary>
    public static GameObject CreateGameObjectByPool(string name, GameObject? parent = null, bool isSetActive = true) =>
        HandOut(name, TakeParked(name) ?? NewGameObject(name, parent), parent, isSetActive);

    public static GameObject CreateGameObjectByPool(GameObject? template, GameObject? parent = null, bool isSetActive = true)
    {
        // The parked object is found by the template's name, not by the template itself. A null
        // template falls through to ObjectInstantiate, which throws.
        GameObject go = (template.Exists() ? TakeParked(template.name) : null) ?? ObjectInstantiate(template, parent);
        return HandOut(go.name, go, parent, isSetActive);
    }

    /// <summary>
    /// Ignores parked objects, yet enters the new one as in use, so it can be recycled later like
    /// the others.
    /// </summary>
    public static GameObject CreateGameObject(string name, GameObject? parent = null, bool isSetActive = true) =>
        HandOut(name, NewGameObject(name, parent), parent, isSetActive);

    public static GameObject CreateGameObject(GameObject? template, GameObject? parent = null, bool isSetActive = true)
    {
        GameObject go = ObjectInstantiate(template, parent);
        return HandOut(go.name, go, parent, isSetActive);
    }

    public static GameObject NewGameObject(string name, GameObject? parent = null) => ObjectInstantiate(
        OptionalResource.Load<GameObject>(name) ?? throw new KeyNotFoundException("CreateGameObject error dont find :" + name), parent);

    /// <summary>
    /// Enters the copy in neither table; that is done by HandOut.
    /// </summary>
    public static GameObject ObjectInstantiate(GameObject? template, GameObject? parent = null)
    {
        if (!template.Exists())
        {
            throw new InvalidOperationException("CreateGameObject error : prefab  is null");
        }

        GameObject go = EngineObject.Instantiate(template, parent?.transform);
        // The name becomes the pool key on recycling, so the copy must carry the template's.
        go.name = template.name;
        return go;
    }

    public static void DestroyGameObjectByPool(GameObject? go, bool isSetInactive = true)
    {
        if (!go.Exists())
        {
            return;
        }

        string name = PoolNameOf(go);
        // The failed add is the test for a double recycle: the id is already parked, and the
        // method stops before OnRecycle can run again.
        if (!PoolOf(recyclePools, name).TryAdd(go.instanceId, go))
        {
            Debug.LogError("DestroyGameObjectByPool:-> Repeat Destroy GameObject !" + go);
            return;
        }

        Park(go, name, isSetInactive);
        // Not equal to true covers both a missing table and a missing id. The object is already
        // parked by now, so one that was never handed out is logged but can still be reused.
        if (createPools.GetValueOrDefault(name)?.Remove(go.instanceId) != true)
        {
            Debug.LogError($"创建池不存在GameObject：{go} 不能回收！");
        }
    }

    /// <summary>Recycles the object after a while of scaled time, if it still exists then.</summary>
    public static void DestroyGameObjectByPool(GameObject? go, float time) => Timer.DelayCallBack(time, _ => DestroyGameObjectByPool(go));

    /// <summary>Destroys the object for good, whether it is handed out or parked.</summary>
    public static void DestroyGameObject(GameObject? go)
    {
        if (!go.Exists())
        {
            return;
        }

        // Read before Discard, as the name comes from the object that is about to be destroyed.
        string name = PoolNameOf(go);
        Discard(go);
        Forget(createPools, name, go.instanceId);
        Forget(recyclePools, name, go.instanceId);
        ResourceManager.DestoryAssetsCounter(name);
    }

    public static bool IsExist(GameObject go) => IsExist(go.name);

    public static bool IsExist(string? objectName)
    {
        if (string.IsNullOrEmpty(objectName))
        {
            Debug.LogError("GameObjectManager objectName is null!");
            return false;
        }

        // A missing table gives null, and null > 0 is false, so it counts as empty.
        return recyclePools.GetValueOrDefault(objectName)?.Count > 0 || createPools.GetValueOrDefault(objectName)?.Count > 0;
    }

    /// <summary>Destroys every parked object. Those that are handed out are not touched.</summary>
    public static void CleanPool()
    {
        // Removing entries during the enumeration is allowed for a Dictionary; adding one would
        // make it throw.
        foreach (string name in createPools.Keys)
        {
            DropIfEmpty(createPools, name);
        }

        foreach ((string name, Dictionary<int, GameObject> parked) in recyclePools)
        {
            foreach (GameObject go in parked.Values)
            {
                Discard(go);
                ResourceManager.DestoryAssetsCounter(name);
            }
        }

        recyclePools.Clear();
    }

    public static void CleanPoolByName(string name)
    {
        Debug.Log("CleanPool :" + name);
        if (recyclePools.Remove(name, out Dictionary<int, GameObject>? parked))
        {
            foreach (GameObject go in parked.Values)
            {
                Discard(go);
            }
        }

        // The counter is touched only if the table of objects in use was there and empty. With one
        // object still handed out, this step is skipped.
        if (DropIfEmpty(createPools, name))
        {
            ResourceManager.DestoryAssetsCounter(name);
        }
    }

    /// <summary>
    /// Turns "Rock(Clone)" into "Rock", so that a copy and its template share one pool. An object
    /// renamed by its user would land in another pool.
    /// </summary>
    private static string PoolNameOf(GameObject go) => go.name.Replace("(Clone)", "");

    /// <summary>
    /// Creates the missing table, so it is meant for adding. Lookups use GetValueOrDefault or
    /// TryGetValue, which leave no empty tables behind.
    /// </summary>
    private static Dictionary<int, GameObject> PoolOf(Pools pools, string name) =>
        pools.TryGetValue(name, out Dictionary<int, GameObject>? pool) ? pool : pools[name] = [];

    /// <summary>
    /// True only when a table was there and was removed: no table gives false, three entries give
    /// false, zero entries give true.
    /// </summary>
    private static bool DropIfEmpty(Pools pools, string name) => pools.GetValueOrDefault(name)?.Count == 0 && pools.Remove(name);

    private static void Forget(Pools pools, string name, int instanceId)
    {
        pools.GetValueOrDefault(name)?.Remove(instanceId);
        DropIfEmpty(pools, name);
    }

    private static GameObject? TakeParked(string name)
    {
        if (!recyclePools.TryGetValue(name, out Dictionary<int, GameObject>? parked))
        {
            return null;
        }

        // Somebody may have destroyed a parked object behind the pool's back: handed out, it would fail its user at once.
        GameObject? found = null;
        // Each entry leaves the table before it is checked. If 11 is dead and 12 alive, both are
        // removed and 12 is returned; entries after it stay parked.
        foreach ((int instanceId, GameObject go) in parked)
        {
            parked.Remove(instanceId);
            if (go.Exists())
            {
                found = go;
                break;
            }
        }

        // When all entries were dead, the table goes too and null tells the caller to make a new
        // object.
        DropIfEmpty(recyclePools, name);
        return found;
    }

    private static GameObject HandOut(string name, GameObject go, GameObject? parent, bool isSetActive)
    {
        // Sweeps the tables of every name, not just this one, so the cost of each fetch grows with
        // the number of objects in use.
        ForgetTheDead();
        PoolOf(createPools, name)[go.instanceId] = go;
        AssetsUnloadHandler.MarkUseAssets(name);
        // OnFetch comes before activation and the new parent, so a reused object is still parked
        // at s_OutOfRange when it runs.
        Guard.Run(go, static fetched => fetched.GetComponent<PoolObject>()?.OnFetch(), "GetNewObject Error: ");
        // False leaves the active state as it is; it doesn't switch the object off.
        if (isSetActive)
        {
            go.SetActive(true);
        }

        // Needed for a null parent as well, or a reused object would stay under PoolParent.
        go.transform.SetParent(parent?.transform);
        return go;
    }

    /// <summary>
    /// Handed-out objects die with their scene, behind the pool's back. Holding on to them would keep every planet ever made,
    /// with all that it refers to.
    /// </summary>
    private static void ForgetTheDead()
    {
        foreach (Dictionary<int, GameObject> handedOut in createPools.Values)
        {
            foreach ((int instanceId, GameObject go) in handedOut)
            {
                if (!go.Exists())
                {
                    handedOut.Remove(instanceId);
                }
            }
        }
    }

    private static void Park(GameObject go, string name, bool isSetInactive)
    {
        // Without this flag the object stays active and is only moved away, so its behaviours may
        // go on running.
        if (isSetInactive)
        {
            go.SetActive(false);
        }

        go.transform.position = s_OutOfRange;
        go.name = name;
        go.transform.SetParent(PoolParent);
        // Comes last, so OnRecycle sees the object already moved, renamed and placed under
        // PoolParent.
        go.GetComponent<PoolObject>()?.OnRecycle();
    }

    private static void Discard(GameObject go)
    {
        // The tables can hold objects that were destroyed elsewhere; these get neither the
        // callback nor a second Destroy.
        if (go.Exists())
        {
            go.GetComponent<PoolObject>()?.OnObjectDestroy();
            EngineObject.Destroy(go);
        }
    }
}
