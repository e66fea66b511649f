/*
 * Loads the model of the current role and puts it on the stage in place of the previous robot.
 * LoadHumanMesh starts the load, LoadKorvanFinish takes the result, and Present hands the copy to
 * its animator. The current and the previous copy are kept with their asset paths, so each
 * TakeOver needs a ReleaseLastMesh before the next one. Failures go through GiveUp and leave the
 * robot on show in place.
 */
namespace VodoRizi.Runtime;

public sealed partial class HumanManager
{
    private const float FacingDegrees = 200;
    private const uint UnlockShowMilliseconds = 2500;

    /// <summary>Makes the next robot arrive with a jump, before the turntable starts.</summary>
    [Baked] internal bool IsUnlockRole;

    private readonly LatestLoad m_Load = new();
    private string? m_LastAssetPath;
    private string? m_CurrentAssetPath;
    private SceneObject? m_LastKorvan;
    private SceneObject? m_CurrentKorvan;
    private int m_UnlockTimerId = TimerManager.NoTimer;

    private static RoleData? CurrentRole => GameEntry.Model.Get<GameModel>().CurrentRole;

    protected override void OnDestroy()
    {
        // A load still under way is outdated first, so its asset is given back on arrival and not
        // hung on a destroyed object.
        m_Load.Cancel();
        TakeOver(null, null);
        ReleaseLastMesh();
        if (Instance == this)
            Instance = null;
    }

    private void OnShowRoleUnlockAnim() => LoadHumanMesh();

    private void LoadHumanMesh()
    {
        if (CurrentRole is not { } role)
            GiveUp("当前角色信息为空");
        else if (role.GetRoleModelName() is not { Length: > 0 } model)
            GiveUp("当前角色的模型名字为空");
        else
            m_Load.Start(string.Format(AssetDefine.KorvanPath, model), (asset, path) => LoadKorvanFinish(asset, path, role));
    }

    private void LoadKorvanFinish(object? asset, string path, RoleData role)
    {
        if (asset is null)
        {
            GiveUp($"柯凡资源 {path} 加载失败");
        }
        else if (Utility.EngineAPI.AddChild(Transform, asset as Template) is not { } copy)
        {
            // No TakeOver follows on this path, so ReleaseLastMesh would not find the asset: it is
            // returned here.
            GameEntry.Resource.UnloadAsset(path);
            GiveUp("模型加载失败...");
        }
        else
        {
            TakeOver(copy, path);
            copy.Transform.LocalEulerAngles = new Vector3(0, FacingDegrees, 0);
            if (!IsUnlockRole)
                App.Guard(() => BindParts(copy, role));

            // Only now, so that what both copies use stays loaded.
            ReleaseLastMesh();
            Present(copy.Get<HumanAnimatorController>() ?? copy.Add<HumanAnimatorController>(), role.Id);
        }
    }

    private static void BindParts(SceneObject robot, RoleData role)
    {
        var parts = robot.GetAllInChildren<HumanPartBehaviour>().ToArray();
        // Records and parts are matched by object name; a record without a part of that name is
        // skipped.
        foreach (var record in GameEntry.Model.Get<PartsModel>().GetPartsByRoleId(role.Id, role.QualityLevel))
            Array.Find(parts, part => part.Object.Name == record.GetPartModelName())?.SetPartData(record);
    }

    private void Present(HumanAnimatorController controller, int roleId)
    {
        if (IsUnlockRole)
        {
            IsUnlockRole = false;
            m_RotationAnimation.ResetRotation();
            controller.Init(roleId, (int)EHumanAnim.Jump);
            // The flag is already cleared, so this second call takes the normal way below: the
            // finish event comes 2500 ms after the jump begins, with the role that is current by
            // then.
            m_UnlockTimerId =
                GameEntry.Timer.AddTimer(this, UnlockShowMilliseconds, () => Present(controller, CurrentRole?.Id ?? roleId));
            return;
        }

        controller.Init(roleId, (int)EHumanAnim.Default);
        m_RotationAnimation.SetIsPlay(true);
        GameEntry.Event.Fire(this, EventID.LoadHumanMeshFinish);
    }

    // The launch waits for the end of the load, so that comes even without a robot.
    private void GiveUp(string error)
    {
        GameEntry.Logger.Error(error);
        GameEntry.Event.Fire(this, EventID.LoadHumanMeshFinish);
    }

    /// <summary>
    /// With two nulls, as in OnDestroy, the robot on show becomes the last one, and the next
    /// release removes it.
    /// </summary>
    private void TakeOver(SceneObject? robot, string? path) =>
        (m_LastKorvan, m_LastAssetPath, m_CurrentKorvan, m_CurrentAssetPath) = (m_CurrentKorvan, m_CurrentAssetPath, robot, path);

    private void ReleaseLastMesh()
    {
        // A timer waiting from an earlier unlock holds the old controller, so it must go with that
        // robot.
        GameEntry.Timer.Remove(ref m_UnlockTimerId);
        m_LastKorvan?.Destroy();
        GameEntry.Resource.UnloadAsset(m_LastAssetPath);
        (m_LastKorvan, m_LastAssetPath) = (null, null);
    }
}
