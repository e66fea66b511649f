namespace VodoRizi.Runtime;

/// <summary>Typed access to the preference store.</summary>
public sealed class SettingManager : GameModule
{
    public string GetString(string settingName, string defaultValue = "") => Prefs.GetString(settingName, defaultValue);

    public void SetString(string settingName, string value) => Prefs.SetString(settingName, value);

    public int GetInt(string settingName, int defaultValue) => Prefs.GetInt(settingName, defaultValue);

    /// <summary>The int under <paramref name="settingName"/>, whatever the first argument.</summary>
    public int GetInt(EGameConfig language, string settingName) => GetInt(settingName, 0);

    public void SetInt(string settingName, int value) => Prefs.SetInt(settingName, value);

    public float GetFloat(string settingName, float defaultValue = 0) => Prefs.GetFloat(settingName, defaultValue);

    public void SetFloat(string settingName, float value) => Prefs.SetFloat(settingName, value);

    public bool GetBool(string settingName, bool defaultValue = false) => GetInt(settingName, defaultValue ? 1 : 0) != 0;

    public void SetBool(string settingName, bool value) => SetInt(settingName, value ? 1 : 0);

    public bool HasSetting(string settingName) => Prefs.Has(settingName);

    public void RemoveSetting(string settingName) => Prefs.Delete(settingName);

    public void RemoveAllSettings() => Prefs.DeleteAll();

    /// <summary>Writes the store out now; false when the disk refused, or while a prestige holds the writes back.</summary>
    public bool Save()
    {
        Prefs.Commit();
        return Prefs.IsSaved;
    }
}
