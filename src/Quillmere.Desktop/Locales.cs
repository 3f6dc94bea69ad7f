using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>The system's preferred languages, best first ("de-AT", "ja"), for the game's first start.</summary>
internal static class Locales
{
    public static unsafe string[] Preferred()
    {
        try
        {
            int count;
            var list = SDL_GetPreferredLocales(&count);
            if (list == null)
                return [];
            var tags = new List<string>();
            for (var i = 0; i < count; i++)
            {
                var language = Marshal.PtrToStringUTF8((nint)list[i]->language);
                var country = Marshal.PtrToStringUTF8((nint)list[i]->country);
                if (!string.IsNullOrEmpty(language))
                    tags.Add(string.IsNullOrEmpty(country) ? language : language + "-" + country);
            }
            SDL_free(list);
            return [.. tags];
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No SDL (a headless run on a bare machine): the game starts in English.
            return [];
        }
    }
}
