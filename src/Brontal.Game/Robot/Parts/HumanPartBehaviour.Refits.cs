/*
 * Swaps a part for a fitted alternative and applies the robot's paint. ShowFittedRefits sets the
 * state at assembly, and the equip and unload events change it later through ChangeRefit.
 * ShowRefitPart removes the old alternative, then loads the new one or, with none fitted, shows
 * the part's own meshes; OnLoadResourceFinish puts the loaded copy in their place. The copy and
 * its asset path belong to this part until RemoveRefitPart releases them.
 */
namespace VodoRizi.Runtime;

public sealed partial class HumanPartBehaviour
{
    /// <summary>The part id of a refit that is a paint.</summary>
    private const int WholeRobot = 0;

    private readonly LatestLoad m_RefitLoad = new();
    private RefitData? mEquipRefitData;
    private RefitData? mEquipColor;
    private SceneObject? mLoadRefitPart;
    private string? m_AssetPath;

    // False while the robot is being assembled, when an alternative part arrives without the flash.
    private bool m_isInit;

    private static RefitModel Refits => GameEntry.Model.Get<RefitModel>();

    /// <summary>The paint text in force: that of the fitted paint, or else the robot's own.</summary>
    public string GetColorConfig() =>
        mEquipColor?.GetTableData()?.Colour ?? (m_PartData is { } part ? GameEntry.Table.Role[part.RoleId]?.Colour : null) ?? "";

    public void RefreshPartColor()
    {
        if (m_PartData?.GetIsColor() != true)
            return;

        var paint = GetColorConfig();
        foreach (var mesh in m_MeshData)
            Utils.DeserializeCarPaintSetting(mesh.GetMeshRenderer()?.Get<ReplaceMaterils>()?.m_NormalMateril, paint);
        mLoadRefitPart?.Get<PartFXMaterils>()?.ResetCarColor(paint);
    }

    // The paint is looked up at any level, so that a part that fills up later matches the others.
    private void ShowFittedRefits(PartsData part)
    {
        Refits.TryGetRefitData(part.RoleId, WholeRobot, out mEquipColor);
        RefreshPartColor();
        // With nothing to load the assembly ends here; otherwise m_isInit stays false, which tells
        // the arriving part to skip the flash.
        if (part.IsFullLevel() && Refits.TryGetRefitData(part.RoleId, part.Id, out mEquipRefitData))
            ShowRefitPart();
        else
            m_isInit = true;
    }

    private void OnRefitPartEquip(object? sender, GameEventArgs args)
    {
        if (args is EventData<int, int> ids)
            ChangeRefit(ids.DataK, Refits.Get(ids.DataT));
    }

    private void OnRefitPartUnload(object? sender, GameEventArgs args)
    {
        if (args is EventData<int, int> ids)
            ChangeRefit(ids.DataK, null);
    }

    private void ChangeRefit(int partId, RefitData? refit)
    {
        if (partId == WholeRobot)
        {
            mEquipColor = refit;
            RefreshPartColor();
        }
        else if (m_PartData?.Id == partId)
        {
            (mEquipRefitData, m_isInit) = (refit, true);
            ShowRefitPart();
        }
    }

    private void ShowRefitPart()
    {
        RemoveRefitPart();
        if (mEquipRefitData?.GetTableData() is not { } row)
        {
            ShowState();
            return;
        }

        GameEntry.UI.OpenLoading();
        // The ended callback runs for outdated loads too, so this OpenLoading gets its
        // CloseLoading even when a newer refit has overtaken the load.
        m_RefitLoad.Start(
            string.Format(AssetDefine.PartPath, row.TemplatePath), OnLoadResourceFinish, ended: GameEntry.UI.CloseLoading);
    }

    private void OnLoadResourceFinish(object? asset, string path)
    {
        // Noted before the copy is made, so that RemoveRefitPart can return the asset even if no
        // copy comes of it.
        m_AssetPath = asset is null ? null : path;
        mLoadRefitPart = Utility.EngineAPI.AddChild(Transform, asset as Template);
        if (mLoadRefitPart is null)
        {
            GameEntry.Logger.Error("改装件 {0} 加载失败", path);
            mEquipRefitData = null;
            // With the refit cleared, this call ends in ShowState and starts no other load, so the
            // part's own meshes come back.
            ShowRefitPart();
            return;
        }

        SetEquipActive(false);
        RefreshPartColor();
        if (mLoadRefitPart.Get<PartFXMaterils>() is not { } flash)
            return;

        if (m_isInit)
        {
            flash.PlayGrowAnim();
            GameEntry.Sound.PlaySound(SoundDefine.RobotAction2);
        }
        else
        {
            m_isInit = true;
            flash.NormalMaterial();
        }
    }

    private void RemoveRefitPart()
    {
        // Cancelling comes first, so that a load under way cannot bring its part in after this;
        // the copy goes before the asset it was made from.
        m_RefitLoad.Cancel();
        Utility.EngineAPI.DestoryImmediate(mLoadRefitPart);
        GameEntry.Resource.UnloadAsset(m_AssetPath);
        (mLoadRefitPart, m_AssetPath) = (null, null);
    }
}
