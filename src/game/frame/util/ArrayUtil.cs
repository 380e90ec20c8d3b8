namespace JX.Util.Runtime;

public static class ArrayUtil
{
    /// <summary>Shuffles the list in place, every order being equally likely.</summary>
    public static void RandomSort<T>(ref List<T> list) => Chance.Shuffle(list);
}
