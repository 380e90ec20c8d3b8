using System.Text;

namespace Game.Services.Speech.Lines;

/// <summary>Digits as they are read aloud.</summary>
internal static class ChineseNumbers
{
    private const string Digits = "零一二三四五六七八九";
    private const string MeasureWords = "个颗次首只位张条本关天点分秒笔句遍岁块件朵把种行名座匹棵";

    /// <summary>The readings of the characters that this class writes, some of which have others elsewhere.</summary>
    private static readonly Dictionary<char, string> Readings = (Digits + "十百千万两点")
        .Zip("ling2 yi1 er4 san1 si4 wu3 liu4 qi1 ba1 jiu3 shi2 bai3 qian1 wan4 liang3 dian3".Split(' '))
        .ToDictionary();

    /// <param name="number">Digits, perhaps with a decimal point.</param>
    /// <param name="before">The character in front of it: 第2个 is 第二个, but 2个 is 两个.</param>
    /// <param name="after">The character behind it: a year is read digit by digit.</param>
    public static IEnumerable<Syllable> Read(string number, char before, char after)
    {
        string words = number.Split('.') switch
        {
            ["2"] when before != '第' && MeasureWords.Contains(after) => "两",
            [{ Length: 4 } year] when after == '年' && year[1..] != "000" => OneByOne(year),
            [var whole, var fraction] => Whole(whole) + "点" + OneByOne(fraction),
            _ => Whole(number),
        };
        return words.Select(character => Syllable.Parse(character, Readings[character]));
    }

    private static string OneByOne(string digits) => string.Concat(digits.Select(digit => Digits[digit - '0']));

    private static string Whole(string digits)
    {
        if (digits.Length > 8 || digits[0] == '0')
            return OneByOne(digits);

        var words = new StringBuilder();
        for (int i = 0; i < digits.Length; i++)
        {
            int digit = digits[i] - '0', place = digits.Length - 1 - i;
            if (digit != 0)
            {
                if (i > 0 && digits[i - 1] == '0' && place != 3)
                    words.Append('零');
                if (i == 0 && digit == 2 && place is 3 or 4 or 7)
                    words.Append('两');
                else if (i > 0 || digit != 1 || place % 4 != 1)
                    words.Append(Digits[digit]);
                if (place % 4 > 0)
                    words.Append("十百千"[place % 4 - 1]);
            }
            if (place == 4)
                words.Append('万');
        }
        return words.ToString();
    }
}
