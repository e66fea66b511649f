/*
 * Keeps a section for purchases that can be restored, and restores them on request. ShowRestorable
 * makes a view for each new id, then shows or hides the views as the model's list changes. The
 * button asks the platform first on one store channel and restores at once on the others.
 */
namespace VodoRizi.Runtime.UI;

// The purchases that the store knows of and this save does not.
public sealed partial class UIShopWindow
{
    private readonly Dictionary<int, SceneObject?> m_RestorableViews = [];

    private void ShowRestorable()
    {
        var ids = shopModel.GetIdsCanRestore();
        SetActive(m_Type0VLayout, ids.Count > 0);
        // A row that is missing or has no template is remembered as null, so that its id is not
        // tried again at the next refresh.
        foreach (var id in ids.Where(id => !m_RestorableViews.ContainsKey(id)))
            m_RestorableViews[id] = GameEntry.Table.Shop[id] is { } row ? AddItem(row, (int)EShopType.Revert) : null;

        foreach (var (id, view) in m_RestorableViews)
            SetActive(view, ids.Contains(id));

        // A line whose small views are all hidden is hidden too, so that no empty line stays in
        // the section.
        foreach (var line in m_Type0VLayout.Object.Children.Select(GetBehaviour<UIShopHorizontalBehaviour>))
            line?.gameObject.Active = line.gameObject.Children.Any(view => view.Active);
    }

    private void OnClickRevertBtn()
    {
        var platform = PlatformManager.GetInstance();
        if (platform.GetCurrentChannl() == EPlatformChannel.APPLESTORE)
        {
            GameEntry.Logger.Info("AppleStore渠道点击还原购买，需要验证一下非消耗是否可以恢复购买");
            platform.SDKRestorePurchase(OnRestoreReply);
            return;
        }

        GameEntry.Logger.Info("还原购买");
        Restore();
    }

    /// <summary>
    /// A reply that reports neither success nor an error code changes nothing and shows no message.
    /// </summary>
    private void OnRestoreReply(string text)
    {
        GameEntry.Logger.Info("AppleStore恢复购买结果:{0}", text);
        var reply = new PlatformReply(text);
        if (reply.Succeeded)
        {
            GameEntry.Logger.Info("还原购买成功");
            Restore();
        }
        else if (reply["errorCode"] != "")
        {
            GameEntry.Logger.Info("还原购买失败");
            GameEntry.UI.WarnWithOkOnlyWithoutClose(TextIds.Notice, TextIds.RestoreFailed, null);
        }
    }

    private void Restore()
    {
        GameEntry.Event.Fire(this, UIEvent.ClickRestoreInShop);
        // The next refresh brings the section back if anything can still be restored.
        SetActive(m_Type0VLayout, false);
    }
}
