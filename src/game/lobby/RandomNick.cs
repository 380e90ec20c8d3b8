/*
 * Makes random names and words as plain strings. GetChineseName draws once from the surnames and
 * twice, independently, from the weighted characters, so a name can repeat a character; both
 * arrays are built once from the constants. GenerateChineseWord uses neither array: it composes
 * two-byte GB2312 codes and decodes them together at the end.
 */
using System.Text;

namespace Game.Lobby;

/// <summary>Chinese names and words made by chance.</summary>
public static class RandomNick
{
    // The two commonest surnames stand twice.
    private const string SingleSurnames =
        "赵钱孙李周吴郑王冯陈褚卫蒋沈韩杨朱秦尤许何吕施张孔曹严华金魏陶姜戚谢邹喻柏水窦章" +
        "云苏潘葛奚范彭郎鲁韦昌马苗凤花方俞任袁柳鲍史唐费廉岑薛雷贺倪汤滕殷罗毕郝安常乐于" +
        "时傅齐康伍余元顾孟平黄和穆萧尹姚邵汪祁毛禹狄米贝明计成戴谈宋茅庞熊纪舒屈项祝董梁" +
        "杜阮蓝闵席季贾路江童颜郭梅盛林钟徐邱骆高夏蔡田樊胡凌霍虞万柯管卢莫房丁刘叶白王李";
    /// <summary>
    /// Split at single spaces, so the space that ends the first line is needed: without it 司空 and
    /// 轩辕 would join into one surname.
    /// </summary>
    private const string CompoundSurnames =
        "欧阳 司马 上官 诸葛 东方 夏侯 皇甫 尉迟 公孙 慕容 长孙 宇文 司徒 司空 " +
        "轩辕 令狐 钟离 闻人 南宫 西门 端木 独孤 百里 呼延 东郭 澹台 公羊 申屠";

    private const string FavouriteNames =
        "子文小明安思雨欣嘉佳一天云月星清晨阳宁乐诗书若心怡然宇轩涵悦语可晓春秋";
    private const string CommonNames =
        "浩博睿俊杰泽瑞辰景远志成华雅静慧婷美芳兰梅竹松柏桐枫荷莲芷岚雪霜露虹霞山川江河海" +
        "洋波涛溪泉林森青丹红紫金玉珠琳琪瑶瑾璇珊莹晶光辉耀";
    private const string RarerNames =
        "亮昊旭晴朗和平康健勇毅刚强仁义礼智信德善诚真正立达通永长久恒新初元亦之如依宜知言" +
        "行舟帆航飞翔鹏鸿燕莺鹤龙凤麟骏芝芸茵萱薇蓉菲英秀丽妍";

    private static readonly string[] Surnames = [.. SingleSurnames.Select(char.ToString), .. CompoundSurnames.Split(' ')];
    /// <summary>The more often a character stands here, the more often it is drawn.</summary>
    private static readonly char[] GivenNames = [.. Times(6, FavouriteNames), .. Times(3, CommonNames), .. Times(2, RarerNames)];

    /// <summary>A surname and two characters.</summary>
    public static string GetChineseName() => Chance.Pick(Surnames) + Chance.Pick(GivenNames) + Chance.Pick(GivenNames);

    /// <summary>Characters from the first level of GB2312, the 3,755 commonest.</summary>
    public static string GenerateChineseWord(int count)
    {
        // Rows 16 to 54 hold 94 characters each and row 55 holds 89: 39 × 94 + 89 = 3755. Row 16
        // with position 1 gives the bytes B0 A1, which is 啊.
        const int firstRow = 16, lastRow = 55, rowLength = 94, lastRowLength = 89, offset = 0xA0;
        List<byte> codes = [];
        for (var i = 0; i < count; i++)
        {
            var row = Chance.Int(firstRow, lastRow + 1);
            var position = 1 + Chance.Int(0, row == lastRow ? lastRowLength : rowLength);
            codes.AddRange((byte)(offset + row), (byte)(offset + position));
        }
        // Asked directly, the provider need not be registered with Encoding first.
        return CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!.GetString([.. codes]);
    }

    private static string Times(int count, string text) => string.Concat(Enumerable.Repeat(text, count));
}
