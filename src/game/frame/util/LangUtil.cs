/*
 * Forwards the symbol test to StringUtil, so both answer alike.
 */
namespace JXTools;

public static class LangUtil
{
    public static bool IsSymbol(string str) => StringUtil.IsSymbol(str);
}
