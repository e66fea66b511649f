namespace VesmoraPlatform;

/// <summary>The "errorCode" of a reply.</summary>
public enum SDKErrorCode
{
    ErrorCode_Success = 0,
    ErrorCode_AppUninstalled = 1,
    ErrorCode_Failed = 2,
    ErrorCode_Cancel = 3,
    ErrorCode_NotSuppoet = 4,
    ErrorCode_ErrorParam = 5,
    ErrorCode_ErrorNoPlatform = 6,
}
