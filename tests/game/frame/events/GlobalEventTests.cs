/*
 * Checks event delivery through the global bus, its variant keyed by argument type, the tag-based
 * event manager and the observer subject. The bus and manager tests run inside World.Isolate,
 * while the observer test works on a subject of its own. Handlers leave a trace in a local list or
 * sum, and comparing that trace at the end proves how often they ran and, for lists, in which
 * order. The expected values follow from the sequence of registrations, removals and dispatches,
 * so moving one of those calls changes the result.
 */
using Craterfall.Frame;
using varnolite;

namespace Craterfall.Tests.FrameTests;

public class GlobalEventTests
{
    [Fact]
    public void Persistent_handlers_stay_and_one_shots_run_once() => World.Isolate(() =>
    {
        // The repeated persistent registration counts twice, while the repeated one-shot is heard
        // a single time. Persistent handlers also run before one-shots, although the one-shots
        // were registered first here.
        List<string> heard = [];
        void Persistent(object[] args) => heard.Add("always " + args[0]);
        void OneShot(object[] args) => heard.Add("once " + args[0]);
        GlobalEvent.AddEvent(EnumLogicMsg.SelectWeapon, OneShot, isUseOnce: true);
        GlobalEvent.AddEvent(EnumLogicMsg.SelectWeapon, OneShot, isUseOnce: true);
        GlobalEvent.AddEvent(EnumLogicMsg.SelectWeapon, Persistent);
        GlobalEvent.AddEvent(EnumLogicMsg.SelectWeapon, Persistent);

        // The argument would show up in the list if keys were compared by number alone, so the
        // enumeration type has to be part of the key.
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, "same number, other key");
        GlobalEvent.DispatchEvent(EnumLogicMsg.SelectWeapon, 1);
        // Each removal takes away one registration: two calls for 1, one for 2 and none for 3.
        GlobalEvent.RemoveEvent(EnumLogicMsg.SelectWeapon, Persistent);
        GlobalEvent.DispatchEvent(EnumLogicMsg.SelectWeapon, 2);
        GlobalEvent.RemoveEvent(EnumLogicMsg.SelectWeapon, Persistent);
        GlobalEvent.DispatchEvent(EnumLogicMsg.SelectWeapon, 3);

        Assert.Equal(["always 1", "always 1", "once 1", "always 2"], heard);
        Assert.Equal(["already existing EventType: SelectWeapon handle: EventHandle"], World.Warnings);
    });

    [Fact]
    public void A_failing_handler_ends_the_turn_on_an_enumeration_key_but_not_on_a_text_key() => World.Isolate(() =>
    {
        // On the enumeration key the throwing handler stops the persistent handler behind it, but
        // the one-shot still runs. On the text key the next handler runs as usual. Each failure is
        // logged once, hence two errors.
        List<string> heard = [];
        static void Fail(object[] args) => throw new InvalidOperationException("broken");
        GlobalEvent.AddEvent(EnumLogicMsg.FireEnd, Fail);
        GlobalEvent.AddEvent(EnumLogicMsg.FireEnd, _ => heard.Add("enumeration"));
        GlobalEvent.AddEvent(EnumLogicMsg.FireEnd, args => heard.Add($"one-shot {args == null}"), isUseOnce: true);
        GlobalEvent.AddEvent("key", Fail);
        GlobalEvent.AddEvent("key", _ => heard.Add("text"));

        // The null arrives as the argument array itself, not as an array holding null, so a
        // handler that indexes args without a check would throw here.
        GlobalEvent.DispatchEvent(EnumLogicMsg.FireEnd, null);
        GlobalEvent.DispatchEvent("key");

        Assert.Equal(["one-shot True", "text"], heard);
        Assert.Equal(2, World.Errors.Length);
    });

    [Fact]
    public void A_one_shot_may_send_its_own_key_and_add_others() => World.Isolate(() =>
    {
        List<string> heard = [];
        // Echo must already be unregistered when it sends its own key, or it would call itself
        // without end. One nested and two outer dispatches still run each handler once.
        void Echo(object[] args)
        {
            heard.Add("echo");
            GlobalEvent.AddEvent("key", _ => heard.Add("added"), isUseOnce: true);
            GlobalEvent.DispatchEvent("key");
        }

        GlobalEvent.AddEvent("key", Echo, isUseOnce: true);
        GlobalEvent.AddEvent("key", _ => heard.Add("second"), isUseOnce: true);
        GlobalEvent.DispatchEvent("key");
        GlobalEvent.DispatchEvent("key");
        Assert.Equal(["echo", "second", "added"], heard);

        List<int> numbers = [];
        GlobalEvent.AddTypeEvent<int>((number, _) => numbers.Add(number));
        // Sending 1 records 1, then the one-shot sends 2, which the persistent handler records;
        // being used up, the one-shot sends no 3.
        GlobalEvent.AddTypeEvent<int>((number, _) => GlobalEvent.DispatchTypeEvent(number + 1), isUseOnce: true);
        GlobalEvent.DispatchTypeEvent(1);
        // RemoveAllEvent leaves handlers registered by type in place, so 5 is still recorded.
        GlobalEvent.RemoveAllEvent();
        GlobalEvent.DispatchTypeEvent(5);
        Assert.Equal([1, 2, 5], numbers);
    });

    [Fact]
    public void Sending_a_key_without_arguments_allocates_nothing() => World.Isolate(() =>
    {
        GlobalEvent.AddEvent(EnumLogicMsg.RefreshMesh, static _ => { });
        // The first send is outside the measurement, so one-time allocations such as caches don't
        // count against the second.
        GlobalEvent.DispatchEvent(EnumLogicMsg.RefreshMesh);

        long before = GC.GetAllocatedBytesForCurrentThread();
        GlobalEvent.DispatchEvent(EnumLogicMsg.RefreshMesh);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void An_enumeration_tag_and_its_text_address_the_same_handlers() => World.Isolate(() =>
    {
        int heard = 0;
        // The tag becomes the full type name, an underscore and the member name. Removal by tag
        // also ends delivery, so the sum stays 2 instead of reaching 7.
        EventManager.AddEvent(DayOfWeek.Monday, objs => heard += (int)objs[0]);
        EventManager.SendEvent("System.DayOfWeek_Monday", 2);
        EventManager.RemoveEvents(DayOfWeek.Monday);
        EventManager.SendEvent(DayOfWeek.Monday, 5);
        Assert.Equal(2, heard);
    });

    [Fact]
    public void An_observer_is_listed_once()
    {
        var subject = new Frame.Subject<int>();
        var counter = new Counter();
        // Adding the counter twice yields 3, not 6, and the null observer does not disturb Notify.
        // One removal is enough, so the 4 is not added.
        subject.AddObserver(counter);
        subject.AddObserver(counter);
        subject.AddObserver(null);
        subject.Notify(3);
        subject.RemoveObserver(counter);
        subject.Notify(4);
        Assert.Equal(3, counter.Sum);
    }

    private sealed class Counter : Frame.IObersver<int>
    {
        public int Sum { get; private set; }

        public void OnNotify(int data) => Sum += data;
    }
}
