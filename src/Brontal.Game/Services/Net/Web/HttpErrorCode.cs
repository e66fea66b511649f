/*
 * Names the integers that a server message carries as its "ErrorID"; zero is the one that
 * WebHeartPacket treats as success, and 17 and 18 have no name, so a cast from them gives an
 * unnamed value.
 */
namespace VodoRizi.Runtime;

/// <summary>The "ErrorID" of a game server's message.</summary>
public enum HttpErrorCode
{
    Success = 0,
    ClientSendParamError = 1,
    ModelError = 2,
    ServerRunError = 3,
    ClientSendPacketId = 4,
    ClientSendPacketSession = 5,
    AccountExist = 6,
    RegisterError = 7,
    AccountNotExist = 8,
    PasswordError = 9,
    ReceivedReward = 10,
    NameRepeat = 11,
    MoneyNotEnough = 12,
    BankPasswordError = 13,
    EmailNotExist = 14,
    EmailHasReward = 15,
    EmailRewardFail = 16,
    PlayerNotExist = 19,
    TplNull = 20,
    HttPLinkError = 21,
    TradeOverLimit = 22,
    GiftNotExist = 23,
    GiftNotEnough = 24,
    OtherLogin = 25,
}
