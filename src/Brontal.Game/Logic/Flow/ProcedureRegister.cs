namespace VodoRizi.Runtime;

/// <summary>Creates a new game: the account, the tutorial, the common skills, the gifts and the first robot.</summary>
public sealed class ProcedureRegister : ProcedureBase
{
    public override int Id => ProcedureDefine.Register;

    protected override void OnEnter(object? userData)
    {
        var roleId = GameEntry.Table.Define.GetInt(DefineRow.FirstRole);
        if (GameEntry.Table.Role[roleId] is null)
        {
            GameEntry.Logger.Error("账号创建时，角色Id:{0}不存在", roleId);
            Abandon();
            return;
        }

        var controls = GameEntry.Control;
        controls.GetControl<AccountCreateControl>().Create(roleId);
        controls.GetControl<GuideCreateControl>().Create();
        controls.GetControl<SkillCreateControl>().CreateCommonSkill();
        controls.GetControl<LimitGiftControl>().Create();
        if (controls.GetControl<RoleCreateControl>().Create(roleId))
        {
            GameEntry.Procedure.Change(ProcedureDefine.Login);
            return;
        }

        GameEntry.Logger.Error("角色创建失败.....");
        Abandon();
    }

    private static void Abandon()
    {
        // Half a game must not be saved: an account without its robot would stop every later launch too.
        Prefs.Hold();
        App.Fail(App.DamagedFileMessage(GameEntry.Table.Role.GetTableName()));
    }
}
