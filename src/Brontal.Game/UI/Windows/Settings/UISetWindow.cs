/*
 * Shows the stored settings as toggles and a slider, and passes each change on. OnInit wires the
 * handlers, and OnOpen fills the controls from GameEntry.Setting and hides the switches that this
 * device has no use for. The sound and vibration switches are stored as soon as they change,
 * whereas the speed is only announced, and is stored when the window closes by its close or OK
 * button. The two language toggles follow the language when it changes elsewhere.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The settings: sound, the turntable's speed, the language, links, and the reset of the whole game.</summary>
public sealed partial class UISetWindow : UIWindow
{
    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_ShareBtn = null!;
    [Widget(3)] internal Button m_ScoreBtn = null!;
    [Widget(4)] internal Button m_PrivateBtn = null!;
    [Widget(5)] internal Button m_SupportBtn = null!;
    [Widget(6)] internal Button m_HelpBtn = null!;
    [Widget(7)] internal Button m_ResetBtn = null!;
    [Widget(8)] internal Button m_OkBtn = null!;
    [Widget(9)] internal Button m_LanguageBtn = null!;
    /// <summary>
    /// The index starts again at 0 for each type of widget, so it is unique only together with the
    /// field's type.
    /// </summary>
    [Widget(0)] internal Toggle m_MusicToggle = null!;
    [Widget(1)] internal Toggle m_SfxToggle = null!;
    [Widget(2)] internal Toggle m_VibraToggle = null!;
    [Widget(3)] internal Toggle m_EnglishToggle = null!;
    [Widget(4)] internal Toggle m_ChineseToggle = null!;
    [Widget(0)] internal Slider m_RotateSpeedSlider = null!;
    [Widget(0)] internal SceneObject m_NoMusicObj = null!;
    [Widget(1)] internal SceneObject m_NoSfxObj = null!;
    [Widget(2)] internal SceneObject m_NoVibraObj = null!;

    private static bool IsChinese =>
        GameEntry.Localization.Language is LanguageType.ChineseSimplified or LanguageType.ChineseTraditional;

    protected override void OnInit()
    {
        InitButtons();
        WhenSelected(m_MusicToggle, OnMusicToggle);
        WhenSelected(m_SfxToggle, OnSfxToggle);
        WhenSelected(m_VibraToggle, OnVibraToggle);
        WhenChosen(m_EnglishToggle, OnEnglishToggle);
        WhenChosen(m_ChineseToggle, OnChineseToggle);
        m_RotateSpeedSlider.ValueChanged += OnRotateSpeedChange;
        Events.On(BaseEvent.Language, ShowLanguage);
    }

    protected override void OnOpen(object? context)
    {
        var settings = GameEntry.Setting;
        // A switch knows only on and off: a stored volume of 0.4 shows as on, and 0 as off.
        m_MusicToggle.IsOn = settings.GetFloat(EGameConfig.Music, DefaultConfig.MusicVolume) > 0;
        m_SfxToggle.IsOn = settings.GetFloat(EGameConfig.Sfx, DefaultConfig.SfxVolume) > 0;
        ShowDevices();
        m_VibraToggle.IsOn = settings.GetBool(EGameConfig.Vibra, DefaultConfig.Vibra);
        ShowLanguage();
        // The range is set first, so that the stored speed is placed against this maximum.
        m_RotateSpeedSlider.MaxValue = DefaultConfig.MaxRotateSpeed;
        m_RotateSpeedSlider.Value = settings.GetFloat(EGameConfig.AutoRotationSpeed, DefaultConfig.RotateSpeed);
    }

    // Without a device a switch would claim a sound that nobody hears. What the player chose stays for the next start.
    private void ShowDevices()
    {
        var heard = AudioOutput.HasDevice;
        SetActive(m_MusicToggle, heard);
        SetActive(m_SfxToggle, heard);
        SetActive(m_NoMusicObj, !heard);
        SetActive(m_NoSfxObj, !heard);

        // Likewise a device without a motor, such as a desktop, has nothing for the vibration switch to act on.
        var felt = PlatformManager.GetInstance().HasVibrator();
        SetActive(m_VibraToggle, felt);
        SetActive(m_NoVibraObj, !felt);
    }

    /// <summary>
    /// A language that is neither of the Chinese ones shows as English.
    /// </summary>
    private void ShowLanguage() => (IsChinese ? m_ChineseToggle : m_EnglishToggle).IsOn = true;

    private void OnEnglishToggle() => ChangeLanguage(LanguageType.English);

    private void OnChineseToggle() => ChangeLanguage(LanguageType.ChineseSimplified);

    // The Chinese toggle stands for both scripts: when it merely catches up with the language, it must not choose one.
    private void ChangeLanguage(LanguageType language)
    {
        // Changes only between Chinese and the rest: with Traditional in use, the Chinese toggle
        // gives true == false and nothing happens, while the English one gives true == true and
        // the language changes.
        if (IsChinese == (language == LanguageType.English))
            LanguageChoice.Change(this, language);
    }

    private void OnMusicToggle(bool isOn) =>
        GameEntry.Sound.SetMusicVolume(StoreVolume(UIEvent.ClickSettingMusic, EGameConfig.Music, isOn));

    private void OnSfxToggle(bool isOn) =>
        GameEntry.Sound.SetSoundVolume(StoreVolume(UIEvent.ClickSettingSfx, EGameConfig.Sfx, isOn));

    /// <summary>
    /// Stores 1 or 0 and returns the same number, so that the volume set and the volume stored
    /// agree; switching off and on again turns a stored 0.4 into 1.
    /// </summary>
    private float StoreVolume(UIEvent click, EGameConfig setting, bool isOn)
    {
        var volume = isOn ? 1 : 0;
        GameEntry.Event.Fire(this, click, isOn);
        GameEntry.Setting.SetFloat(setting, volume);
        return volume;
    }

    private void OnVibraToggle(bool isOn)
    {
        GameEntry.Event.Fire(this, UIEvent.ClickSettingVibra, isOn);
        GameEntry.Setting.SetBool(EGameConfig.Vibra, isOn);
    }

    private void OnRotateSpeedChange(float value) => GameEntry.Event.Fire(this, UIEvent.RefreshRotationSpeed, value);
}
