namespace Ket;

/// <summary>Idle objects kept for reuse, by kind. An object that is never given back simply stays its user's.</summary>
/// <param name="create">Makes an object of a kind whose pool is empty; null for a kind that makes nothing.</param>
internal sealed class ObjPoolMgr(Func<EPool, object?> create)
{
    private readonly Dictionary<EPool, Stack<object>> _pools = [];

    /// <returns>Null for a kind that makes nothing, and for an object of another type, which is logged and dropped.</returns>
    public T? GetObj<T>(EPool kind, out bool created)
        where T : class
    {
        created = !_pools.TryGetValue(kind, out var idle) || idle.Count == 0;
        var obj = created ? create(kind) : idle!.Pop();
        if (obj is not null and not T)
        {
            Log.Error("pool err " + kind);
        }

        return obj as T;
    }

    public void ReturnObj(object obj, EPool kind)
    {
        if (!_pools.TryGetValue(kind, out var idle))
        {
            _pools[kind] = idle = new Stack<object>();
        }

        idle.Push(obj);
    }

    /// <summary>Disposes every idle object.</summary>
    public void Clear()
    {
        foreach (var obj in _pools.Values.SelectMany(idle => idle))
        {
            (obj as IDisposable)?.Dispose();
        }

        _pools.Clear();
    }
}
