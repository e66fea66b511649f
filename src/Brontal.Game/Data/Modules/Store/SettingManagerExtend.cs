using System.Globalization;
using System.Text;

namespace VodoRizi.Runtime;

/// <summary>The format of the saved game: the names of its keys and the scrambled form of its values.</summary>
public static class SettingManagerExtend
{
    extension(SettingManager setting)
    {
        public string GetModulePath(EModuleType moduleType) => $"Brontal.Module.{(int)moduleType}";

        public string GetModuleDataPath<TId>(EModuleType moduleType, TId tableId) where TId : IBinaryInteger<TId> =>
            string.Create(CultureInfo.InvariantCulture, $"Brontal.ModuleData.{(int)moduleType}.{tableId}");

        public string GetPath(EGameConfig config) => $"Brontal.Zadira.{config}";

        /// <summary>The module's id index, a JSON array; empty when there is none.</summary>
        public string GetModule(EModuleType moduleType) => setting.GetScrambled(setting.GetModulePath(moduleType));

        public void SetModule(EModuleType moduleType, string data) =>
            setting.SetScrambled(setting.GetModulePath(moduleType), data);

        /// <summary>One record, a JSON object; empty when there is none.</summary>
        public string GetModuleData<TId>(EModuleType moduleType, TId tableId) where TId : IBinaryInteger<TId> =>
            setting.GetScrambled(setting.GetModuleDataPath(moduleType, tableId));

        public void SetModuleData<TId>(EModuleType moduleType, TId tableId, string data) where TId : IBinaryInteger<TId> =>
            setting.SetScrambled(setting.GetModuleDataPath(moduleType, tableId), data);

        public void RemoveModuleData<TId>(EModuleType moduleType, TId tableId) where TId : IBinaryInteger<TId> =>
            setting.RemoveSetting(setting.GetModuleDataPath(moduleType, tableId));

        public bool GetBool(EGameConfig config, bool defValue) => setting.GetBool(setting.GetPath(config), defValue);

        public void SetBool(EGameConfig config, bool value) => setting.SetBool(setting.GetPath(config), value);

        public int GetInt(EGameConfig config, int defValue) => setting.GetInt(setting.GetPath(config), defValue);

        public void SetInt(EGameConfig config, int value) => setting.SetInt(setting.GetPath(config), value);

        public float GetFloat(EGameConfig config, float defValue) => setting.GetFloat(setting.GetPath(config), defValue);

        public void SetFloat(EGameConfig config, float value) => setting.SetFloat(setting.GetPath(config), value);

        public string GetString(EGameConfig config, string defValue) => setting.GetString(setting.GetPath(config), defValue);

        public void SetString(EGameConfig config, string value) => setting.SetString(setting.GetPath(config), value);

        /// <exception cref="FormatException">The value is not quoted Base64.</exception>
        internal string GetScrambled(string key) => setting.GetString(key) switch
        {
            // A value of another kind than text reads as the default too, and must not pass for an empty one.
            "" when !setting.HasSetting(key) || setting.GetString(key, defaultValue: key) == "" => "",
            ['"', .. var base64, '"'] => Encoding.UTF8.GetString(Utility.FileAPI.Decrypt(Convert.FromBase64String(base64))),
            _ => throw new FormatException("The value is not a quoted text."),
        };

        internal void SetScrambled(string key, string json) => setting.SetScrambled(key, Encoding.UTF8.GetBytes(json));

        /// <summary>Scrambles the given bytes in place.</summary>
        internal void SetScrambled(string key, byte[] json) => setting.SetString(key, Quote(Utility.FileAPI.Encrypt(json)));
    }

    private static string Quote(byte[] bytes) => string.Create((bytes.Length + 2) / 3 * 4 + 2, bytes, static (text, data) =>
    {
        text[0] = text[^1] = '"';
        Convert.TryToBase64Chars(data, text[1..^1], out _);
    });
}
