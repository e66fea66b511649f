/*
 * Stands between the game and a DesktopHost. Objects that the real host hands out are put into a
 * Wrapper, so later calls come through here too, and Intercept picks out two kinds of request by
 * their msg_id. Services and other calls go on to the real host.
 */
using Brontal.Host;

namespace Brontal.Tests;

/// <summary>The real host, except that payments and consumptions stop here, for the test to answer as it likes.</summary>
internal sealed class MeddledHost : IHostApplication
{
    private readonly DesktopHost m_Real = new();

    /// <summary>
    /// Kept in the order of the requests. Nothing is answered until a test calls Answer, which it
    /// may do late or repeatedly.
    /// </summary>
    public List<(string OrderId, Action<string> Answer)> Payments { get; } = [];

    public Action<string>? Consumed { get; set; }

    public EPlatformChannel Channel { get; init; } = EPlatformChannel.GOOGLE;

    public IAdvertService Adverts => m_Real.Adverts;

    public IAttributionService Attribution => m_Real.Attribution;

    public IRemoteConfigService RemoteConfig => m_Real.RemoteConfig;

    public HostObject? FindClass(string name) => (HostObject?)Wrap(m_Real.FindClass(name));

    private object? Wrap(object? value) => value is HostObject real ? new Wrapper(real, this) : value;

    /// <summary>
    /// True means that the request ends here and the real host never hears of it.
    /// </summary>
    private bool Intercept(PlatformReply request, HostObject callback)
    {
        if (request["msg_id"] == "500")
            Payments.Add((request["cpOrderId"], reply => callback.Call("CallbackWithString", reply)));
        else if (request["msg_id"] == "800")
            Consumed?.Invoke(request["cpOrderId"]);
        else
            return false;
        return true;
    }

    private sealed class Wrapper(HostObject real, MeddledHost host) : HostObject
    {
        private HostObject Real => real;

        /// <summary>
        /// The order of the arms matters, as the last one takes whatever is left. It unwraps
        /// arguments, so that the real host gets its own objects back, and wraps the result.
        /// </summary>
        public override object? Invoke(string name, object?[] arguments) => arguments switch
        {
            [] when name == "getCurrentChannel" => (int)host.Channel,
            [string request, HostObject callback] when host.Intercept(new PlatformReply(request), callback) => null,
            _ => host.Wrap(real.Invoke(name, [.. arguments.Select(each => each is Wrapper wrapper ? wrapper.Real : each)])),
        };
    }
}
