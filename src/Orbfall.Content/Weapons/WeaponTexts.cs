/*
 * Turns weapon rows into flat string tables, one per language, with two entries for each weapon:
 * its name and its description. Both language properties reduce their source to id, name and
 * description and pass it through Table, which forms the keys with NameKey and DescriptionKey.
 * English text comes from the gun rows themselves, while Chinese text is held here and matched to
 * a weapon only by its position. Both tables therefore share the same keys for the same id.
 */
namespace Orbfall.Content;

/// <summary>The arsenal's names and descriptions in English and Chinese, keyed by weapon id.</summary>
public static class WeaponTexts
{
    /// <summary>
    /// Table writes under this key, so a lookup must build it here too; id 3 gives "WeaponName3".
    /// </summary>
    public static string NameKey(int id) => $"WeaponName{id}";

    public static string DescriptionKey(int id) => $"WeaponDesc{id}";

    /// <summary>
    /// Each read builds a new dictionary, so a caller that looks up often should keep the result.
    /// </summary>
    public static Dictionary<string, string> English => Table(WeaponRows.Guns.Select(g => (g.Id, g.Title, g.Description)));

    /// <summary>
    /// The index in ChineseRows serves as the id: the fourth row, index 3, becomes "WeaponName3".
    /// Inserting, removing or reordering a row shifts the text of the weapons after it.
    /// </summary>
    public static Dictionary<string, string> Chinese => Table(ChineseRows.Select((r, id) => (id, r.Name, r.Description)));

    static Dictionary<string, string> Table(IEnumerable<(int Id, string Name, string Description)> rows)
    {
        var table = new Dictionary<string, string>();
        foreach (var (id, name, description) in rows)
        {
            // Assigning through the indexer means a repeated id replaces the earlier text instead
            // of throwing.
            table[NameKey(id)] = name;
            table[DescriptionKey(id)] = description;
        }
        return table;
    }

    // By weapon id, 0 to 44.
    static readonly (string Name, string Description)[] ChineseRows =
    [
        ("守望者", "可靠的副武器：精准、迅速，弹药无限。"),
        ("银针", "袖珍手枪，射速极快：近距离倾泻大量轻型子弹。"),
        ("重锤", "手炮：六发穿甲弹，每一发都如步枪点射般沉重。"),
        ("双牙", "双手各持一把手枪轮流射击：近战弹雨。"),
        ("嗡鸣", "冲锋手枪，两秒打空弹匣；请贴近使用。"),
        ("焰弹枪", "发射燃烧信号弹，触碰即爆并点燃目标。"),
        ("电鞭", "短距闪电弧，无需装弹，只会过热。"),
        ("追猎者", "子弹会锁定视野内的敌人并转弯追击。"),
        ("细刺", "针形弹头可贯穿第一个敌人，击中其后的目标。"),
        ("余烬", "袖珍喷火器：射程短，但能点燃前方一切。"),
        ("先锋", "标准突击步枪：任何距离都能稳定输出。"),
        ("毒刺", "轻型冲锋枪：同等重量下射速最快，适合近距离。"),
        ("壁垒", "泵动霰弹枪：每发八颗弹丸，近距离威力惊人。"),
        ("长弓", "射手步枪：一发沉重的穿甲弹，横跨整张地图。"),
        ("撕裂者", "射出可见的钢片：子弹有飞行时间，需预判移动目标。"),
        ("龙骑", "点射步枪：每次扣扳机射出三发密集重弹。"),
        ("暴风", "腰射转管炮：火力如墙，但会拖慢持枪者。"),
        ("伏特", "能量步枪：电击弹无衰减、无下坠。"),
        ("长枪", "轨道炮：光束可贯穿五十米内的所有敌人。"),
        ("灼烧者", "火焰喷射器：长长的火舌烧穿掩体后的敌人。"),
        ("棱镜", "扫射激光：预热后横扫敌人阵线。"),
        ("唤雷者", "闪电会弯向准星附近最近的敌人。"),
        ("水蛭", "酸液电弧，紧附一名敌人两秒，无论其逃向何处。"),
        ("黄蜂", "智能步枪：每发子弹都会追猎最近的敌人。"),
        ("碾压者", "全自动霰弹枪：每秒两次，射出六枚扇形独头弹。"),
        ("战号", "榴弹发射器：弹跳榴弹在一秒半后爆炸。"),
        ("霜噬", "冷冻步枪：寒霜弹会减缓命中的目标。"),
        ("腐蚀者", "喷射发光酸液球，可腐蚀护甲。"),
        ("惩戒者", "爆炸弹：每发在命中处爆炸，波及四周。"),
        ("处决者", "重型狙击步枪，子弹可贯穿两名敌人。"),
        ("破坏者", "火箭筒：四枚触碰即爆的火箭。"),
        ("地狱犬", "追踪火箭：锁定你瞄准的敌人并紧追不放。"),
        ("重殴者", "弹鼓榴弹发射器，榴弹命中即爆。"),
        ("蜂群", "一次齐射六枚小型追踪火箭，覆盖一群敌人。"),
        ("煤渣", "凝固汽油火箭：留下持续燃烧三秒的火焰。"),
        ("雷云", "便携迫击炮：炮弹越过掩体，落在你瞄准的位置。"),
        ("布雷者", "布设跳雷，敌人靠近时弹起爆炸。"),
        ("日矛", "重型激光：预热较长，随后光束熔化所照之物。"),
        ("天坠", "标记前方一点，三秒后重型炮弹落下。"),
        ("猛禽", "呼叫空中掠袭，沿瞄准方向投下一排炸弹。"),
        ("弹幕", "呼叫炮击：五发炮弹在前方地面依次落下。"),
        ("旋风", "转管火箭巢：连续发射小型火箭覆盖区域。"),
        ("碎片", "集束榴弹，爆炸时射出一圈钢片。"),
        ("特斯拉", "特斯拉投射器：巨大的电弧在宽阔锥形内寻找敌人。"),
        ("歼灭者", "最重的武器：每次装填一发，摧毁所击中的一切。"),
    ];
}
