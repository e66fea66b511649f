namespace VodoRizi.Runtime;

/// <summary>The state of one HTTP attempt; the values after <see cref="Success"/> name the step that failed.</summary>
public enum EErrorCode
{
    None = 0,
    Wait = 1,
    Success = 2,
    UriError = 3,
    BeginGetRequestStream = 4,
    EndGetRequestStream = 5,
    BeginGetResponse = 6,
    EndGetResponse = 7,
    HTTPError = 8,
    GetResponseStream = 9,
}
