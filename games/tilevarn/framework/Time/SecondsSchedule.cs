/*
 * Keeps callbacks by id, each running, hung up or dead. Other calls only change the state; Run,
 * which TimerManager calls each second, does the calling and then removes the dead.
 */
namespace TileVarnGame;

/// <summary>Named callbacks that run once a second.</summary>
public sealed class SecondsSchedule
{
    private readonly List<TimeNode> nodes = [];

    private enum TimeNodeStatus
    {
        run,
        hangup,
        die,
    }

    /// <summary>An id that is known keeps its first callback.</summary>
    public void AddSecondsSchedule(string id, Action cb)
    {
        if (Find(id) is not { } known)
        {
            nodes.Add(new TimeNode(id, cb));
        }
        else if (known.State == TimeNodeStatus.die)
        {
            // A stopped node lives until the end of the next Run, and adding its id before then
            // revives it with its old callback. A hung-up one stays hung up.
            known.State = TimeNodeStatus.run;
        }
    }

    public void HangUpSecondsSchedule(string id) => Change(id, TimeNodeStatus.hangup);

    public void ResumeSechondsSchedule(string id) => Change(id, TimeNodeStatus.run);

    public void StopSechondsSchedule(string id) => Change(id, TimeNodeStatus.die);

    internal void Run()
    {
        // An index loop lets a callback add nodes, which then run in this same pass.
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].State == TimeNodeStatus.run)
            {
                nodes[i].Call();
            }
        }

        nodes.RemoveAll(static node => node.State == TimeNodeStatus.die);
    }

    private TimeNode? Find(string id) => nodes.Find(node => node.Id == id);

    private void Change(string id, TimeNodeStatus state)
    {
        if (Find(id) is { State: not TimeNodeStatus.die } node)
        {
            node.State = state;
        }
    }

    private sealed record TimeNode(string Id, Action Call)
    {
        public TimeNodeStatus State { get; set; }
    }
}
