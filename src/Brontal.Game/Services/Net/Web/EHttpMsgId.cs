namespace VodoRizi.Runtime;

/// <summary>The messages exchanged with a game server: CG from the client, GC to it.</summary>
public enum EHttpMsgId
{
    GC_Error = 0,
    CG_Login = 10001,
    GC_Login = 20001,
    CG_Register = 10002,
    GC_Register = 20002,
    CG_ModuleInit = 10003,
    GC_ModuleInit = 20003,
    CG_Heart = 10004,
    GC_ModuleUpdate = 20004,
    CG_ENTER_GAME_ROOM = 10019,
    GC_ENTER_GAME_ROOM = 20019,
}
