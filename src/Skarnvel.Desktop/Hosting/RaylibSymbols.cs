/*
 * Looks a native symbol up among the library's exports first, and on Linux falls back to the
 * symbol table in the ELF file that the library was loaded from. `OffsetOf` reads a name's value
 * from that table, and `Find` turns it into a live address by measuring from `InitWindow`, which
 * is known both in the file and in memory. A failed search gives 0, so check for it before calling
 * the address.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Skarnvel.Desktop.Hosting;

/// <summary>Finds what the native library holds but its C# binding does not offer.</summary>
internal static class RaylibSymbols
{
    private const int SymbolTableSection = 2;
    private const int SectionBytes = 64;
    private const int SymbolBytes = 24;

    private static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    /// <summary>The address of a symbol, or 0 where this platform's library hides it.</summary>
    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint address) || !OperatingSystem.IsLinux())
        {
            return address;
        }

        // On Linux the window library is linked in unexported, but the file's symbol table still lists it.
        using var process = Process.GetCurrentProcess();
        var module = process.Modules.Cast<ProcessModule>().FirstOrDefault(m => m.ModuleName == "libraylib.so");
        if (module is null)
        {
            return 0;
        }

        byte[] elf = File.ReadAllBytes(module.FileName);
        const string Landmark = nameof(Raylib.InitWindow);
        // Both values count from the same load base, so their distance holds in memory: with
        // `InitWindow` at 0x5000 in the file and 0x7F005000 in memory, a symbol at 0x8000 is at
        // 0x7F008000.
        return (OffsetOf(elf, name), OffsetOf(elf, Landmark)) is ( > 0 and var offset, > 0 and var landmark)
            ? NativeLibrary.GetExport(Library, Landmark) + (nint)(offset - landmark)
            : 0;
    }

    private static long OffsetOf(byte[] elf, string name)
    {
        // The closing zero makes the whole name match, not just its start.
        byte[] wanted = Encoding.ASCII.GetBytes(name + '\0');
        int Int(int at) => BitConverter.ToInt32(elf, at);
        int sections = Int(0x28), sectionCount = BitConverter.ToUInt16(elf, 0x3C);
        for (int header = sections; header < sections + sectionCount * SectionBytes; header += SectionBytes)
        {
            if (Int(header + 4) != SymbolTableSection)
            {
                continue;
            }

            int start = Int(header + 0x18), end = start + Int(header + 0x20);
            // The symbol table's header gives the index of the section that holds its names.
            int names = Int(sections + Int(header + 0x28) * SectionBytes + 0x18);
            for (int symbol = start; symbol < end; symbol += SymbolBytes)
            {
                if (elf.AsSpan(names + Int(symbol)).StartsWith(wanted))
                {
                    return BitConverter.ToInt64(elf, symbol + 8);
                }
            }
        }

        return 0;
    }
}
