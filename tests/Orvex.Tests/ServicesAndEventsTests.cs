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
        ServiceLocator.RegisterService(Spawn<Listener>());
        Assert.Same(first, ServiceLocator.GetService<Listener>());

        first.SceneObject.Destroy();
        Step();
        Assert.False(ServiceLocator.IsServiceAlreadyInUse<Listener>());
        Assert.True(ServiceLocator.GetService<Listener>(false).Exists());
    }

    [Fact]
    public void A_raise_reaches_those_who_listened_when_it_began()
    {
        var heard = "";
        void C(Ping ping) => heard += "C";
        Messenger.AddListener<Ping>(_ =>
        {
            heard += "A";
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
    public void A_behaviour_listens_only_while_enabled_and_raising_allocates_nothing()
    {
        var (listener, ping) = (Spawn<Listener>(), new Ping());
        listener.Enabled = false;
        Messenger.Raise(ping);
        listener.Enabled = true;
        Messenger.Raise(ping);

        Assert.Equal(1, listener.Heard);
        Assert.Equal(0, SteadyAllocation(() => Messenger.Raise(ping)));
    }

    private sealed class Ping : GameEvent;

    private sealed class Listener : Behaviour
    {
        public int Heard { get; private set; }

        protected override void OnEnable() => this.Listen<Ping>(_ => Heard++);
    }
}
