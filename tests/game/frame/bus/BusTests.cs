/*
 * Checks the message bus, from handler order and cleanup to the rule of one signature per event,
 * and the lifetime of a singleton service. Handlers write into heard, which shows who ran and in
 * what order.
 */
namespace Tests.Game.Frame.Bus;

public class BusTests : AppTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void HandlersRunInOrderAndChangesMadeMeanwhileCountFromTheNextBroadcast()
    {
        // Cleanup runs first and empties the field, yet both remaining Hear handlers still run in
        // that broadcast; the second broadcast reaches nobody. The permanent field is spared, so
        // its handler still hears "kept".
        MsgV2.Add(EventField.HOME, "E", MsgV2.Cleanup);
        MsgV2.Add(EventField.HOME, "E", Hear);
        MsgV2.Add(EventField.HOME, "E", Hear);
        MsgV2.Add(EventField.HOME, "E", Hear);
        MsgV2.Remove(EventField.HOME, "E", Hear);
        MsgV2.Add<string>(EventField.ROUTER, "E", heard.Add);
        MsgV2.MarkFieldAsPermanent(EventField.ROUTER);

        MsgV2.Broadcast(EventField.HOME, "E");
        MsgV2.Broadcast(EventField.HOME, "E");
        MsgV2.Broadcast(EventField.ROUTER, "E", "kept");

        Assert.Equal(["plain", "plain", "kept"], heard);
        Assert.False(App.Log.Mentions("no listener"));
        MsgV2.Broadcast(EventField.HOME, "E", 1);
        Assert.True(App.Log.Mentions("Broadcasting field \"E\" but no listener found."));
    }

    [Fact]
    public void AnEventHasOneSignatureUntilItsLastHandlerGoes()
    {
        MsgV2.Add<string>(EventField.HOME, "E", heard.Add);
        Assert.Throws<MsgV2.ListenerException>(() => MsgV2.Add(EventField.HOME, "E", Hear));
        Assert.Throws<MsgV2.ListenerException>(() => MsgV2.Remove(EventField.HOME, "E", Hear));
        Assert.Throws<MsgV2.BroadcastException>(() => MsgV2.Broadcast(EventField.HOME, "E", 1));
        // Another argument type is no error here, unlike the removal without arguments above.
        MsgV2.Remove<int>(EventField.HOME, "E", _ => { });

        // A delegate made again from the same object and method equals the first, so this finds
        // and removes the handler. The event is then free for a new signature.
        MsgV2.Remove<string>(EventField.HOME, "E", heard.Add);
        MsgV2.Add(EventField.HOME, "E", Hear);
        MsgV2.Broadcast(EventField.HOME, "E");
        Assert.Equal(["plain"], heard);
    }

    [Fact]
    public void AServiceIsMadeOnceOutlivesScenesAndIsNotMadeAgainOnceDestroyed()
    {
        var service = Service.Instance;
        Scenes.Register("A", () => new Node());
        Scenes.Load("A");
        Assert.Same(service, Service.Instance);
        // Once destroyed, Instance gives null and does not build a second service.
        service.Node.DestroyNow();
        Assert.Null(Service.Instance);
    }

    private void Hear() => heard.Add("plain");

    private sealed class Service : Singleton<Service>;
}
