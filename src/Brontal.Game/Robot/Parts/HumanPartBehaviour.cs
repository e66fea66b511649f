/*
 * Ties the meshes of one robot part to the part's data. SetPartData stores the record; until then
 * level, lock and equip events change nothing. ShowState switches the meshes by lock state, and
 * OnRefreshPartLevel then sets their progress through the curve of HumanManager. The refit code of
 * this class shares m_PartData and m_MeshData, and hides these meshes while an alternative part is
 * shown.
 */
namespace VodoRizi.Runtime;

/// <summary>One part of the robot shown: hidden while locked, growing with its level, and painted when full.</summary>
public sealed partial class HumanPartBehaviour : Component
{
    [Baked] internal List<HumanPartMeshData> m_MeshData = [];
    [Baked] internal float mFadeOutTime;

    private readonly EventSubscriptions m_Events;
    private PartsData? m_PartData;

    public HumanPartBehaviour() => m_Events = new EventSubscriptions()
        .On<int, int>(UIEvent.RefreshPartLevel, RefreshPartLevel)
        .On<int, int>(UIEvent.RefreshPartUnlock, RefreshPartUnlock)
        .On(UIEvent.RefreshPartEquipStatus, RefreshPartEquipStatus)
        .On(EventID.RefitPartEquip, OnRefitPartEquip)
        .On(EventID.RefitPartUnload, OnRefitPartUnload);

    public void SetPartData(PartsData partsData)
    {
        m_PartData = partsData;
        // The own meshes come first: a fitted alternative hides them again when it arrives.
        ShowState();
        ShowFittedRefits(partsData);
    }

    public void SetPartActive(bool active) =>
        m_MeshData.ForEach(mesh => mesh.SetActive(active, m_PartData?.IsFullLevel() == true));

    /// <summary>Shows or hides the part's own meshes, whatever its lock and its level.</summary>
    public void SetEquipActive(bool active) => m_MeshData.ForEach(mesh => mesh.SetActive(active, isFullLevel: false));

    public void OnRefreshPartLevel()
    {
        if (m_PartData is not { IsLock: false } part)
            return;

        UpdateProgress(HumanManager.GetAnimCurve(part.GetProgress()));
        // UpdateProgress switches on meshes with progress above 0, so they have to be hidden again
        // behind an alternative part.
        if (mLoadRefitPart is not null)
            SetEquipActive(false);
    }

    /// <summary>Lets the meshes shrink away, and then shows the part as it is.</summary>
    public IEnumerator<Wait> FaceOutAnim()
    {
        do
        {
            yield return Wait.EndOfFrame;
            // The time left serves directly as progress: from 0.25 with frames of 0.1 seconds the
            // meshes get about 0.15 and 0.05, and the next value, below 0, hides them and ends the
            // loop.
            mFadeOutTime -= Clock.DeltaTime;
            UpdateProgress(mFadeOutTime);
        }
        while (mFadeOutTime >= 0);

        ShowState();
    }

    protected override void OnCreate() => m_MeshData.ForEach(mesh => mesh.Init(0));

    protected override void OnEnable() => m_Events.Subscribe();

    protected override void OnDisable() => m_Events.Unsubscribe();

    protected override void OnDestroy()
    {
        // The mesh data are no components and get no OnDestroy, so their pending ticks are stopped
        // from here.
        m_MeshData.ForEach(mesh => mesh.StopGrowing());
        RemoveRefitPart();
        m_PartData = null;
    }

    private void ShowState()
    {
        SetPartActive(m_PartData is { IsLock: false });
        OnRefreshPartLevel();
    }

    private void UpdateProgress(float progress) => m_MeshData.ForEach(mesh => mesh.UpdateProgress(progress));

    private void RefreshPartLevel(int partId, int levelsAdded)
    {
        if (m_PartData?.Id == partId)
            OnRefreshPartLevel();
    }

    private void RefreshPartUnlock(int roleId, int partId)
    {
        // The first id is the role's here but the part's in RefreshPartLevel, though both events
        // carry two ints.
        if (m_PartData?.RoleId == roleId && m_PartData.Id == partId)
            ShowState();
    }

    private void RefreshPartEquipStatus(object? sender, GameEventArgs args)
    {
        if (m_PartData is not { } part)
            return;

        if (args is not EventData<int, int> ids)
            GameEntry.Logger.Error("{0} 事件参数类型错误", UIEvent.RefreshPartEquipStatus);
        else if (ids.DataT == part.RoleId && ids.DataK == part.Id)
            SetEquipActive(part.IsEquip);
    }
}
