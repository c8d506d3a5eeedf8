using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Wondertrails.Desktop.Files;

/// <summary>
/// Opens the app's stored files. Only a plain file is opened: never through a link that stands in its place, and never
/// a pipe or a device, which could keep the app waiting for ever or feed it without end. A read stops at the file's
/// bound, whatever size the file claims.
/// </summary>
/// <remarks>
/// On Linux and macOS the place is looked at without following a link, then opened with neither following a link
/// nor waiting, and the opened file is looked at again, so that nothing put there in between gets through. Windows
/// keeps no pipe or device among files: there a link is told by its attributes, before opening and after.
/// </remarks>
internal static partial class StoredFile
{
    /// <summary>The whole file, or null when there is none.</summary>
    /// <exception cref="DamagedFileException">What is there is no plain file, or holds more than the bound.</exception>
    /// <exception cref="IOException">The disk refused.</exception>
    public static byte[]? Read(string path, int largestBytes)
    {
        using var file = Open(path);
        return file is null ? null : ReadUpTo(file, largestBytes);
    }

    /// <summary>The whole file as text, or null when there is none.</summary>
    /// <inheritdoc cref="Read"/>
    public static string? ReadText(string path, int largestBytes) =>
        Read(path, largestBytes) is { } bytes ? TextOf(bytes) : null;

    /// <summary>The text of a file's bytes, in the encoding that its byte-order mark names, else UTF-8.</summary>
    public static string TextOf(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, true);
        return reader.ReadToEnd();
    }

    /// <summary>Opens a plain file to read, or gives null when there is none.</summary>
    /// <exception cref="DamagedFileException">What stands there is no plain file.</exception>
    public static FileStream? Open(string path)
    {
        if (!IsNative)
        {
            return OpenByAttributes(path, FileMode.Open, FileAccess.Read);
        }

        if (Native.KindOf(path) is not { } kind)
        {
            return null;
        }

        Refuse(kind);
        return OpenNatively(path, Native.ReadOnly) is { } file ? new FileStream(file, FileAccess.Read, 1) : null;
    }

    /// <summary>Opens a plain file to append to, at its end, creating it when there is none.</summary>
    /// <exception cref="DamagedFileException">What stands there is no plain file.</exception>
    public static FileStream OpenToAppend(string path)
    {
        FileStream? stream;
        if (!IsNative)
        {
            stream = OpenByAttributes(path, FileMode.Append, FileAccess.Write);
        }
        else
        {
            stream = OpenNatively(path, Native.WriteOnly | Native.Append) is { } file
                ? new FileStream(file, FileAccess.Write, 1)
                : null;
            stream?.Seek(0, SeekOrigin.End);
        }

        // Creating a file that must be new neither follows a link nor opens what was put in its place meanwhile.
        return stream ?? new FileStream(path, FileMode.CreateNew, FileAccess.Write);
    }

    private static bool IsNative => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static byte[] ReadUpTo(FileStream file, int largestBytes)
    {
        var size = RandomAccess.GetLength(file.SafeFileHandle);
        if (size > largestBytes)
        {
            throw TooLarge(largestBytes);
        }

        // The size only sets the first buffer: a file may grow while it is read.
        var data = new MemoryStream((int)size);
        var buffer = new byte[64 * 1024];
        int count;
        while ((count = file.Read(buffer, 0, (int)Math.Min(buffer.Length, largestBytes + 1L - data.Length))) > 0)
        {
            data.Write(buffer, 0, count);
            if (data.Length > largestBytes)
            {
                throw TooLarge(largestBytes);
            }
        }

        return data.ToArray();
    }

    private static DamagedFileException TooLarge(int largestBytes) =>
        new($"It holds more than {Size(largestBytes)}, more than a file of its kind can.");

    private static string Size(int bytes) =>
        bytes >= 1 << 20 && bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB" : $"{bytes / 1024} KB";

    private static void Refuse(int kind)
    {
        if (kind != Native.Regular)
        {
            throw new DamagedFileException(Describe(kind));
        }
    }

    private static string Describe(int kind) => kind switch
    {
        Native.Link => "It is a link, which the app does not follow.",
        Native.Folder => "It is a folder, not a file.",
        Native.Pipe or Native.Socket => "It is a pipe, not a plain file.",
        _ => "It is a device, not a plain file.",
    };

    private static FileStream? OpenByAttributes(string path, FileMode mode, FileAccess access)
    {
        var attributes = new FileInfo(path).Attributes;
        if ((int)attributes == -1)
        {
            return null;
        }

        Refuse(KindOf(attributes));
        var stream = new FileStream(path, mode, access);
        var kind = stream.CanSeek ? KindOf(File.GetAttributes(stream.SafeFileHandle)) : Native.Pipe;
        if (kind != Native.Regular)
        {
            stream.Dispose();
            Refuse(kind);
        }

        return stream;

        static int KindOf(FileAttributes attributes) =>
            attributes.HasFlag(FileAttributes.ReparsePoint) ? Native.Link
            : attributes.HasFlag(FileAttributes.Directory) ? Native.Folder
            : attributes.HasFlag(FileAttributes.Device) ? 0
            : Native.Regular;
    }

    /// <summary>Opens without following a link or waiting, and checks that what opened is a plain file.</summary>
    private static SafeFileHandle? OpenNatively(string path, int access)
    {
        var descriptor = Native.Open(path, access | Native.NoFollow | Native.NoWait | Native.CloseOnRun);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error is Native.NoSuchFile or Native.NotAFolder)
            {
                return null;
            }

            throw error == Native.TooManyLinks ? new DamagedFileException(Describe(Native.Link))
                : error == Native.NoReader ? new DamagedFileException(Describe(Native.Pipe))
                : new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            Refuse(Native.KindOf(file) ?? throw new IOException($"{path} cannot be looked at."));
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The few calls of the C library that tell a plain file from what else may stand in its place.</summary>
    private static partial class Native
    {
        public const int Regular = 0x8000;
        public const int Link = 0xA000;
        public const int Folder = 0x4000;
        public const int Pipe = 0x1000;
        public const int Socket = 0xC000;
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public const int NoSuchFile = 2;
        public const int NoReader = 6;
        public const int NotAFolder = 20;

        private const int KindMask = 0xF000;
        private const int StatusBytes = 512;
        private const int AtWorkingFolder = -100;
        private const int AtLinkItself = 0x100;
        private const int AtEmptyPath = 0x1000;
        private const uint KindOnly = 1;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();

        /// <summary>An Intel Mac gives the status with 64-bit file numbers under names of its own.</summary>
        private static readonly bool IsIntelMac = IsMac && RuntimeInformation.ProcessArchitecture == Architecture.X64;

        public static int Append => IsMac ? 0x8 : 0x400;

        public static int NoWait => IsMac ? 0x4 : 0x800;

        public static int CloseOnRun => IsMac ? 0x100_0000 : 0x8_0000;

        public static int NoFollow => IsMac ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6
                or Architecture.Ppc64le ? 0x8000 : 0x2_0000;

        public static int TooManyLinks => IsMac ? 62 : 40;

        /// <summary>What stands at the place, without following a link; null when nothing does.</summary>
        public static int? KindOf(string path)
        {
            var status = new byte[StatusBytes];
            var result = !IsMac ? StatusX(AtWorkingFolder, path, AtLinkItself, KindOnly, status)
                : IsIntelMac ? LinkStatus64(path, status)
                : LinkStatus(path, status);
            if (result == 0)
            {
                return KindIn(status);
            }

            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotAFolder
                ? null
                : throw new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        /// <summary>What the opened file is; null when the system cannot tell.</summary>
        public static int? KindOf(SafeFileHandle file)
        {
            var status = new byte[StatusBytes];
            var descriptor = (int)file.DangerousGetHandle();
            var result = !IsMac ? StatusX(descriptor, "", AtEmptyPath, KindOnly, status)
                : IsIntelMac ? Status64(descriptor, status)
                : Status(descriptor, status);
            return result == 0 ? KindIn(status) : null;
        }

        /// <summary>The kind lies in the mode, 28 bytes into Linux's status and 4 bytes into macOS's.</summary>
        private static int KindIn(byte[] status) => BitConverter.ToUInt16(status, IsMac ? 4 : 28) & KindMask;

        // Only the two fixed arguments of open are passed: without O_CREAT it reads no mode.
        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int StatusX(int folder, string path, int flags, uint mask, byte[] status);

        [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int LinkStatus(string path, byte[] status);

        [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
        private static partial int Status(int descriptor, byte[] status);

        [LibraryImport(
            "libc", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int LinkStatus64(string path, byte[] status);

        [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static partial int Status64(int descriptor, byte[] status);
    }
}

/// <summary>What stands in the place of a stored file is not one that the app may use, and counts as damaged.</summary>
internal sealed class DamagedFileException(string message) : IOException(message);
