namespace TileVarnGame;

/// <summary>
/// How the game's views tell each other what has happened. A target has one listener for an event, the first that it gave, and
/// is called only by an emit with that listener's arguments.
/// </summary>
public sealed class EventSystem
{
    private readonly Dictionary<EventType, Dictionary<string, Delegate>> events = [];

    public static EventSystem Instance => Runtime.Current.Shared<EventSystem>();

    public void On(EventType type, string target, Action cb) => ListenersOf(type).TryAdd(target, cb);

    public void On<T>(EventType type, string target, Action<T> cb) => ListenersOf(type).TryAdd(target, cb);

    public void On<T1, T2>(EventType type, string target, Action<T1, T2> cb) => ListenersOf(type).TryAdd(target, cb);

    public void Off(EventType type, string target) => ListenersOf(type).Remove(target);

    public void Emit(EventType type) => Notify<Action>(type, cb => cb());

    public void Emit<T>(EventType type, T a) => Notify<Action<T>>(type, cb => cb(a));

    public void Emit<T1, T2>(EventType type, T1 a, T2 b) => Notify<Action<T1, T2>>(type, cb => cb(a, b));

    public void Destroy() => events.Clear();

    private Dictionary<string, Delegate> ListenersOf(EventType type) => events.GetValueOrDefault(type) ?? (events[type] = []);

    private void Notify<TListener>(EventType type, Action<TListener> call)
    {
        foreach (var listener in ListenersOf(type).Values.OfType<TListener>().ToList())
        {
            try
            {
                call(listener);
            }
            catch (Exception fault)
            {
                Log.Error($"发送消息失败:{type}, msg:{fault.Message}", fault);
            }
        }
    }
}
