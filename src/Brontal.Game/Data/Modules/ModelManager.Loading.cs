namespace VodoRizi.Runtime;

public sealed partial class ModelManager
{
    private const string SetAsidePrefix = "Damaged.";

    private bool m_IsLoadedAhead;

    /// <summary>Loads every module in the order of their numbers, from the last good copy if the save is damaged.</summary>
    /// <returns>False when there is no game to be had: the player has been told, and no new one may be registered.</returns>
    public bool LoadAll()
    {
        // Read ahead, and nothing unloaded since.
        if (m_IsLoadedAhead && modelMap.Values.All(model => model.IsLoadData))
        {
            m_IsLoadedAhead = false;
            return true;
        }

        m_IsLoadedAhead = false;
        var hasSetAside = false;
        while (TryLoadAll() is { } damage)
        {
            GameEntry.Logger.Warning(damage.Message);
            foreach (var model in modelMap.Values)
                model.Unload();

            if (Prefs.FallBackToCopy())
                continue;

            if (IsEssential(damage.Module))
            {
                App.Fail($"{SaveMessages.Unreadable(App.DataFolder)}\n\n{damage.Message}");
                return false;
            }

            GameEntry.Setting.SetString(SetAsidePrefix + damage.Key, GameEntry.Setting.GetString(damage.Key));
            GameEntry.Setting.RemoveSetting(damage.Key);
            hasSetAside = true;
        }

        if (hasSetAside)
            App.Notify(SaveMessages.PartSetAside);
        return true;
    }

    /// <summary>
    /// Reads the saved game ahead of the next <see cref="LoadAll"/>, which then finds it read; false when it is damaged.
    /// A damaged save is left unread, for that load to mend or refuse, and to tell the player of, in its turn.
    /// </summary>
    public bool LoadAhead()
    {
        if (m_IsLoadedAhead)
            return true;

        m_IsLoadedAhead = TryLoadAll() is null;
        if (!m_IsLoadedAhead)
        {
            foreach (var model in modelMap.Values)
                model.Unload();
        }

        return m_IsLoadedAhead;
    }

    /// <summary>Whether the game cannot be played on without one of this module's records.</summary>
    private static bool IsEssential(EModuleType module) => module is
        EModuleType.Account or EModuleType.Parts or EModuleType.System or EModuleType.Role or EModuleType.Skill
        or EModuleType.Guide;

    private DamagedSaveException? TryLoadAll()
    {
        try
        {
            ReadBackup();
            for (var module = EModuleType.Account; module < EModuleType.MAX; module++)
                InitModelData(module, null);
            CheckAccount();
            return null;
        }
        catch (DamagedSaveException damage)
        {
            return damage;
        }
    }

    // A lost account looks like a first start, and registering would overwrite the first robot and its parts.
    private void CheckAccount()
    {
        var isSound = GetModel<AccountModel>()?.GetAccountData() is { } account
            ? GetModel<RoleModel>()?.Get(account.CurrentRoleId) is not null
            : GetModel<PartsModel>() is not { Count: > 0 };
        if (!isSound)
        {
            var key = GameEntry.Setting.GetModulePath(EModuleType.Account);
            throw new DamagedSaveException(EModuleType.Account, key, "The account or its robot is missing.");
        }
    }
}
