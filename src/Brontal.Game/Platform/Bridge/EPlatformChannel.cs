namespace VesmoraPlatform;

/// <summary>The distribution channels on which a build can be published.</summary>
public enum EPlatformChannel
{
    NONE = 0,
    XIAOMI = 100,
    M7659 = 101,
    DOSDK = 102,
    VIVO = 202,
    COOLPAD = 203,
    LENOVO = 204,
    M4399 = 205,
    HUAWEI = 206,
    QIHOO = 207,
    BAIDU = 208,
    GIONEE = 209,
    MEIZU = 210,
    OPPO = 211,
    TENCENT = 212,
    UC = 213,
    YIXIN = 214,
    GOOGLE = 215,
    Facebook = 216,
    WECHAT = 217,
    UMENG = 218,
    XIAOMIGUANWANG = 335,
    JINRITOUTIAO = 338,
    APPLESTORE = 339,
}
