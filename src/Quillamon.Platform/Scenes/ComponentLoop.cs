/*
 * Files enabled components into ordered call lists and drives the recurring calls through them.
 * Admit only queues a component; StartAdmitted later drains the queue, starts each live one and
 * puts it in the lists that its start asks for. Send does this before and after walking the list
 * for its call. A component's ListedFor flags mirror its membership, so the two must change
 * together.
 */
namespace Quillamon.Platform.Scenes;

/// <summary>Makes the start calls and the recurring calls, in creation order.</summary>
internal sealed class ComponentLoop
{
    private readonly Queue<Component> admitted = new();
    private readonly CallList[] lists = [new(Calls.Step), new(Calls.Update), new(Calls.LateUpdate), new(Calls.App)];
    private long sequence;

    public long NextSequence() => ++sequence;

    public void Admit(Component component) => admitted.Enqueue(component);

    /// <summary>Starts what has been enabled since the last time, and whatever those start calls enable in turn.</summary>
    public void StartAdmitted()
    {
        while (admitted.TryDequeue(out var component))
        {
            if (!component.IsLive)
                continue;
            // Masking out ListedFor keeps a component that was disabled and enabled again between
            // two walks from being listed twice.
            var wanted = component.Start() & ~component.ListedFor;
            foreach (var list in lists)
            {
                if ((wanted & list.Call) != 0)
                    list.Insert(component);
            }
        }
    }

    public void Send(Calls call, AppEvent appEvent = default, Node? within = null)
    {
        StartAdmitted();
        foreach (var list in lists)
        {
            if (list.Call == call)
                list.Send(appEvent, within);
        }
        StartAdmitted();
    }

    private sealed class CallList(Calls call)
    {
        private readonly List<Component> members = [];

        public Calls Call => call;

        public void Insert(Component component)
        {
            // With sequences 1, 4 and 6 listed, a 5 steps back past the 6 and goes in at index 2.
            var index = members.Count;
            while (index > 0 && members[index - 1].Sequence > component.Sequence)
                index--;
            members.Insert(index, component);
            component.ListedFor |= call;
        }

        // Members that have been disabled are dropped on the way, so that disabling costs nothing.
        public void Send(AppEvent appEvent, Node? within)
        {
            // Compacts in place while calling: with A, B, C and B not live, C moves to index 1,
            // kept ends at 2 and the last slot is cut.
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (member.IsLive)
                {
                    members[kept++] = member;
                    if (within is null || member.Node.IsWithin(within))
                        member.Receive(call, appEvent);
                }
                else
                {
                    member.ListedFor &= ~call;
                }
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
