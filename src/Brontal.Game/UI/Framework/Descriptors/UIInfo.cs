/*
 * Registers a descriptor for each window when the class is initialised, and ranks the few that
 * open by themselves. The field initialisers run from top to bottom, so the backing list has to
 * stand above the descriptors and the array behind RankInTurn below them. Each initialiser calls
 * Add, which builds the asset path, lets UIPathData.Init number the descriptor and appends it to
 * the list that All exposes. RankInTurn looks a descriptor up by reference: UIEveryDayWindow gives
 * 1, while UIShopWindow, which is not in the array, gives its length, 4.
 */
using System.Runtime.CompilerServices;
using static VodoRizi.Runtime.UI.InstanceType;
using static VodoRizi.Runtime.UI.LayerType;

namespace VodoRizi.Runtime.UI;

/// <summary>The table of all windows. A descriptor takes its name from its field and its id from its place here.</summary>
public static class UIInfo
{
    /// <summary>
    /// UIMainWindow, UIMainSkillListWindow and UIMainPartListWindow carry this name; the other
    /// entries keep an empty GroupName.
    /// </summary>
    private const string MainGroup = nameof(UIMainWindow);

    /// <summary>
    /// Must stay above the first descriptor: Add appends to it while the fields below are being
    /// initialised, and a list that is still null would make the type initialiser throw.
    /// </summary>
    private static readonly List<UIPathData> s_All = [];

    /// <summary>
    /// Init raises its counter from 1 before using it, so this entry gets the id 2 if nothing has
    /// called Init earlier. An entry inserted higher up shifts the ids of those after it.
    /// </summary>
    public static readonly UIPathData UIQualityTestWindow = Add("Test", NETLayer);
    public static readonly UIPathData UIMainWindow = Add("Main", VIEWLayer, group: MainGroup);
    public static readonly UIPathData UIDialogOkAndCancelWindow = Add("Common", TIPLayer, Multiply);
    public static readonly UIPathData UIRoleUnlock2Window = Add("Main", POPLayer);
    public static readonly UIPathData UIWelcomBackWindow = Add("Main", POPLayer);
    public static readonly UIPathData UIRoleRewardWindow = Add("Modules", VIEWLayer);
    public static readonly UIPathData UIGiftShowWindow = Add("Modules", POPLayer);
    public static readonly UIPathData UITimeTravelWindow = Add("Modules", POPLayer);
    public static readonly UIPathData UIBoxFloatWindow = Add("Main", AnimationLayer);
    public static readonly UIPathData UIDoubleWindow = Add("Modules", POPLayer);
    public static readonly UIPathData UIRoleUnlockWindow = Add("Main", POPLayer);
    public static readonly UIPathData UISetWindow = Add("Main", POPLayer);
    /// <summary>
    /// UILayer turns the layer into a draw order: BASELayer gives (1 - 1) * 10000 = 0, below the
    /// 40000 of POPLayer and the 80000 of NETLayer.
    /// </summary>
    public static readonly UIPathData UIBGWindow = Add("Common", BASELayer);
    public static readonly UIPathData UITimeTravelGetWindow = Add("Modules", TIPLayer, Multiply);
    public static readonly UIPathData UILoadingWindow = Add("Common", NETLayer);
    public static readonly UIPathData UILaunchWindow = Add("Login", VIEWLayer);
    public static readonly UIPathData UIBoxWindow = Add("Main", POPLayer);
    public static readonly UIPathData UIPartUnlockTipWindow = Add("FX", NETLayer, Multiply);
    public static readonly UIPathData UIShopWindow = Add("Main", POPLayer);
    public static readonly UIPathData UIClickSkillWindow = Add("FX", NETLayer, Multiply);
    public static readonly UIPathData UIToastWindow = Add("Common", NETLayer, Multiply);
    public static readonly UIPathData UIGetItemWindow = Add("Common", TIPLayer, Multiply);
    public static readonly UIPathData UIPrestigeWindow = Add("Main", POPLayer, Multiply);
    public static readonly UIPathData UIMainSkillListWindow = Add("Main", VIEWGroupLayer, group: MainGroup);
    public static readonly UIPathData UISpinWindow = Add("Main", POPLayer);
    public static readonly UIPathData UITextWindow = Add("Common", NETLayer, Multiply);
    public static readonly UIPathData UIDayTaskWindow = Add("Modules", POPLayer);
    public static readonly UIPathData UIGuideWindow = Add("Guide", GUIDELayer);
    public static readonly UIPathData UIRoleListWindow = Add("Main", POPLayer);
    public static readonly UIPathData UIEveryDayWindow = Add("Main", POPLayer);
    public static readonly UIPathData UILanguageWindow = Add("Main", POPLayer);
    public static readonly UIPathData UIMainPartListWindow = Add("Main", VIEWGroupLayer, group: MainGroup);
    public static readonly UIPathData UIRewardWindow = Add("Common", NETLayer, Multiply);
    public static readonly UIPathData UIClickFXWindow = Add("FX", NETLayer, Multiply);
    public static readonly UIPathData UIZoomWindow = Add("Main", VIEWLayer);

    // The windows that open by themselves, in the order in which they come: the greetings of a start, then the reward of
    // a robot that the player has completed, then an offer.
    private static readonly UIPathData[] s_InTurn =
        [UIWelcomBackWindow, UIEveryDayWindow, UIRoleRewardWindow, UIGiftShowWindow];

    public static IReadOnlyList<UIPathData> All => s_All;

    /// <summary>Where a window that opens by itself comes among those that wait; any other comes after them.</summary>
    public static int RankInTurn(UIPathData pathData) =>
        Array.IndexOf(s_InTurn, pathData) is var rank and >= 0 ? rank : s_InTurn.Length;

    /// <summary>
    /// The compiler fills in name with the field being initialised, so the entries must leave that
    /// argument out.
    /// </summary>
    private static UIPathData Add(
        string folder,
        LayerType layer,
        InstanceType instances = InstanceType.Single,
        string group = "",
        [CallerMemberName] string name = "")
    {
        // UISetWindow becomes Main/UISetWindow plus the extension; UIPathData then puts Prefab/UI/
        // in front and takes Name from the file part. Renaming a field therefore also changes the
        // template that is asked for.
        var pathData = UIPathData.Init($"{folder}/{name}{AssetExtension.Template}", group, layer, instances);
        s_All.Add(pathData);
        return pathData;
    }
}
