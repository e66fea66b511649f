/*
 * Takes the place of the channel's m_platformMgr, so it must be created once the game runs and
 * before the request to be caught. Requests go on to the store with a HeldReply as their callback,
 * which joins Held when the store answers; the game hears nothing until PassOn or Say.
 */
namespace Brontal.Tests;

/// <summary>Stands between the game and the real store, and keeps the store's replies until the test passes them on.</summary>
internal sealed class Middleman : HostObject
{
    private readonly HostObject m_Store;

    public Middleman()
    {
        var channel = Assert.IsType<GoogleSDK>(PlatformManager.GetInstance().GetSDK());
        m_Store = Assert.IsAssignableFrom<HostObject>(channel.m_platformMgr);
        channel.m_platformMgr = this;
    }

    public List<HeldReply> Held { get; } = [];

    public bool DropsRequests { get; set; }

    [HostMember]
    public void StringCallbackMethod(string request, HostObject callback)
    {
        // A dropped request never reaches the store and adds nothing to Held, so the game waits
        // without an answer.
        if (!DropsRequests)
            m_Store.Call(nameof(StringCallbackMethod), request, new HeldReply(Held, callback));
    }

    internal sealed class HeldReply(List<HeldReply> held, HostObject callback) : HostObject
    {
        public string Text { get; private set; } = "";

        [HostMember]
        public void CallbackWithString(string reply)
        {
            Text = reply;
            held.Add(this);
        }

        public void PassOn() => Say(Text);

        /// <summary>
        /// Can be called repeatedly and with any text, which lets a test send a reply twice or
        /// replace it with garbage.
        /// </summary>
        public void Say(string? text) => callback.Call(nameof(CallbackWithString), [text]);
    }
}
