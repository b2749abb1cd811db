/*
 * Covers how ServiceLocator and ComponentSingleton find, create and replace their instances, and
 * in which order EventMessenger calls its listeners. The event tests append letters to a string,
 * so one comparison checks both who was called and when. Destruction is followed by a Step before
 * its effects are checked. The nested classes at the end are minimal events, services and
 * listeners.
 */
using Orvex.Messaging;

namespace Orvex.Tests;

public sealed class ServicesAndEventsTests : EngineTest
{
    private static EventMessenger Messenger => EventMessenger.Instance;

    [Fact]
    public void A_service_is_made_only_when_forced_and_again_once_destroyed()
    {
        Assert.Null(ServiceLocator.GetService<Listener>(false));

        var first = ServiceLocator.GetService<Listener>();
        Assert.Equal("Listener", first.Name);
        // Registering without force leaves the current service in place.
        ServiceLocator.RegisterService(Spawn<Listener>());
        Assert.Same(first, ServiceLocator.GetService<Listener>());

        first.SceneObject.Destroy();
        Step();
        Assert.False(ServiceLocator.IsServiceAlreadyInUse<Listener>());
        // The Listener whose registration was refused is still in the scene, so it is found
        // without anything being made.
        Assert.True(ServiceLocator.GetService<Listener>(false).Exists());
    }

    [Fact]
    public void A_service_answers_only_the_type_it_was_registered_as_and_forcing_replaces_it()
    {
        var (found, registered, forced) = (Spawn<Special>(), Spawn<Special>(), Spawn<Keeper>());
        ServiceLocator.RegisterService<Keeper>(registered);

        // Nothing is registered as Special, so the lookup finds one in the scene; the other
        // Special answers only as Keeper.
        Assert.Same(found, ServiceLocator.GetService<Special>(false));
        Assert.Same(registered, ServiceLocator.GetService<Keeper>(false));

        ServiceLocator.RegisterService(forced, forceToReplaceWithCurrent: true);
        Assert.Same(forced, ServiceLocator.GetService<Keeper>(false));
    }

    [Fact]
    public void A_singleton_is_made_on_request_and_a_second_one_removes_its_own_object()
    {
        Assert.False(Only.IsExists);
        // Asking IsExists must not create the instance.
        Assert.Empty(Find.All<Only>());

        var made = Only.Instance;
        var second = Spawn<Only>();
        Step();

        Assert.Equal(("Only", false), (made.Name, second.SceneObject.Exists()));
        Assert.Same(made, Only.Instance);
    }

    [Fact]
    public void A_listener_added_twice_hears_twice_and_a_nested_raise_ends_before_the_next_listener()
    {
        var (heard, depth, ping) = ("", 0, new Ping());
        void Twice(Ping _) => heard += "T";
        Messenger.AddListener<Ping>(Twice);
        Messenger.AddListener<Ping>(_ =>
        {
            // Only the first call raises again. The outer T is followed by the whole inner run
            // TNT, then by the outer N and T, which gives TTNTNT.
            if (depth++ == 0)
                Messenger.Raise(ping);
            heard += "N";
        });
        Messenger.AddListener<Ping>(Twice);

        Messenger.Raise(ping);
        // Removes one of the two registrations, the later one: the next raise gives TN, not NT.
        Messenger.RemoveListener<Ping>(Twice);
        Messenger.Raise(ping);

        Assert.Equal("TTNTNT" + "TN", heard);
    }

    [Fact]
    public void A_raise_reaches_those_who_listened_when_it_began()
    {
        var heard = "";
        void C(Ping ping) => heard += "C";
        Messenger.AddListener<Ping>(_ =>
        {
            heard += "A";
            // C is still called in this raise and D is not, giving AC. The second raise gives AD:
            // it adds another D, which is too late to be heard.
            Messenger.RemoveListener<Ping>(C);
            Messenger.AddListener<Ping>(_ => heard += "D");
        });
        Messenger.AddListener<Ping>(C);
        Messenger.AddListener<GameEvent>(_ => heard += "base");

        Messenger.Raise(new Ping());
        Messenger.Raise(new Ping());

        Assert.Equal("ACAD", heard);
    }

    [Fact]
    public void An_event_reaches_the_listeners_of_its_own_class_whatever_the_variable_that_raises_it()
    {
        var heard = "";
        Messenger.AddListener<Ping>(_ => heard += "ping");
        Messenger.AddListener<GameEvent>(_ => heard += "base");

        // The variable's type is the base class, so delivery has to follow the object's runtime
        // class.
        GameEvent handedOn = new Ping();
        Messenger.Raise(handedOn);

        Assert.Equal("ping", heard);
    }

    [Fact]
    public void A_behaviour_listens_only_while_enabled_and_raising_allocates_nothing()
    {
        var (listener, ping) = (Spawn<Listener>(), new Ping());
        listener.Enabled = false;
        Messenger.Raise(ping);
        listener.Enabled = true;
        Messenger.Raise(ping);

        // Checked before the measurement, which raises the same event again and would increase the
        // count.
        Assert.Equal(1, listener.Heard);
        Assert.Equal(0, SteadyAllocation(() => Messenger.Raise(ping)));
    }

    [Fact]
    public void A_room_full_of_listeners_comes_and_goes_without_allocating()
    {
        var listeners = Enumerable.Range(0, 300)
            .Select(i => (EventMessenger.EventDelegate<Ping>)(_ => GC.KeepAlive(i)))
            .ToArray();

        Assert.Equal(0, SteadyAllocation(() =>
        {
            foreach (var listener in listeners)
                Messenger.AddListener(listener);
            foreach (var listener in listeners)
                Messenger.RemoveListener(listener);
        }));
        Assert.Equal(0, Messenger.ListenerCount);
    }

    private sealed class Ping : GameEvent;

    private class Keeper : Behaviour;

    private sealed class Special : Keeper;

    private sealed class Only : ComponentSingleton<Only>;

    private sealed class Listener : Behaviour
    {
        public int Heard { get; private set; }

        /// <summary>
        /// There is no matching unsubscribe here: Listen itself ties the subscription to the
        /// enabled state.
        /// </summary>
        protected override void OnEnable() => this.Listen<Ping>(_ => Heard++);
    }
}
