namespace VodoRizi.Runtime;

/// <summary>The host of the HTTP queue, which knows how a data module is reported to a server.</summary>
public interface IWebManager
{
    void SendModuleDataMsg(EModuleType moduleType, string dataType, bool showLoading);
}
