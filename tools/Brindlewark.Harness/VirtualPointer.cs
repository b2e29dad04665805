using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text;

namespace Brindlewark.Harness;

/// <summary>
/// A mouse that a Wayland compositor takes for a real one, through the wlr virtual pointer protocol, spoken here on the wire since
/// no packaged tool speaks it. Each call returns once the compositor has handled what it sent.
/// </summary>
public sealed class VirtualPointer : IDisposable
{
    private const uint Display = 1, Registry = 2;
    private const string Manager = "zwlr_virtual_pointer_manager_v1";

    /// <summary>The kernel's code of the left button.</summary>
    private const uint LeftButton = 0x110;

    private readonly Socket socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly uint pointer;
    private readonly (int Width, int Height) extent;
    private uint nextId = Registry + 1;

    /// <param name="extent">The size of the compositor's layout of outputs, in its own units, that a point is given in.</param>
    public VirtualPointer(string socketPath, (int Width, int Height) extent)
    {
        this.extent = extent;
        socket.Connect(new UnixDomainSocketEndPoint(socketPath));
        Send(Display, 1, Registry);
        var globals = new Dictionary<string, uint>();
        RoundTrip((id, opcode, body) =>
        {
            if (id == Registry && opcode == 0)
            {
                var name = BinaryPrimitives.ReadUInt32LittleEndian(body);
                globals[ReadString(body[4..], out _)] = name;
            }
        });

        var manager = nextId++;
        Send(Registry, 0, globals.TryGetValue(Manager, out var global) ? global : throw new IOException($"The compositor offers no {Manager}."),
            Manager, 1u, manager);
        pointer = nextId++;
        Send(manager, 0, 0u, pointer);
        RoundTrip();
    }

    /// <summary>Puts the pointer on a point of the layout.</summary>
    public void MoveTo(float x, float y)
    {
        Send(pointer, 1, Now, (uint)MathF.Round(x), (uint)MathF.Round(y), (uint)extent.Width, (uint)extent.Height);
        Send(pointer, 4);
        RoundTrip();
    }

    /// <summary>Presses and releases the left button where the pointer is, both at one moment.</summary>
    public void Click()
    {
        foreach (var state in (uint[])[1, 0])
        {
            Send(pointer, 2, Now, LeftButton, state);
            Send(pointer, 4);
        }

        RoundTrip();
    }

    /// <summary>
    /// Scrolls down by so many units of the compositor's, each step in a frame of its own: from a wheel, a notch to each step, or
    /// from a touchpad's fingers, with no notches.
    /// </summary>
    public void Scroll(IEnumerable<float> steps, bool isTouchpad)
    {
        foreach (var step in steps)
        {
            Send(pointer, 5, isTouchpad ? 1u : 0u);
            if (isTouchpad)
            {
                Send(pointer, 3, Now, 0u, (uint)(int)MathF.Round(step * 256));
            }
            else
            {
                Send(pointer, 7, Now, 0u, (uint)(int)MathF.Round(step * 256), (uint)Math.Sign(step));
            }

            Send(pointer, 4);
            RoundTrip();
        }
    }

    public void Dispose() => socket.Dispose();

    private static uint Now => (uint)Environment.TickCount64;

    private static string ReadString(ReadOnlySpan<byte> body, out int length)
    {
        var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(body);
        length = 4 + ((size + 3) & ~3);
        return Encoding.UTF8.GetString(body.Slice(4, Math.Max(size - 1, 0)));
    }

    /// <summary>Sends a request whose arguments are numbers, object ids and strings.</summary>
    private void Send(uint id, ushort opcode, params object[] arguments)
    {
        var message = new List<byte>(new byte[8]);
        foreach (var argument in arguments)
        {
            if (argument is string text)
            {
                var bytes = Encoding.UTF8.GetBytes(text + "\0");
                message.AddRange(BitConverter.GetBytes((uint)bytes.Length));
                message.AddRange(bytes);
                message.AddRange(new byte[(4 - (bytes.Length % 4)) % 4]);
            }
            else
            {
                message.AddRange(BitConverter.GetBytes((uint)argument));
            }
        }

        var whole = message.ToArray();
        BinaryPrimitives.WriteUInt32LittleEndian(whole, id);
        BinaryPrimitives.WriteUInt32LittleEndian(whole.AsSpan(4), ((uint)whole.Length << 16) | opcode);
        socket.Send(whole);
    }

    /// <summary>Waits until the compositor has answered everything sent so far, and hands each event on the way to a reader.</summary>
    private void RoundTrip(Action<uint, int, byte[]>? read = null)
    {
        var callback = nextId++;
        Send(Display, 0, callback);
        var header = new byte[8];
        while (true)
        {
            ReadExactly(header);
            var (id, word) = (BinaryPrimitives.ReadUInt32LittleEndian(header), BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(4)));
            var body = new byte[(word >> 16) - 8];
            ReadExactly(body);
            var opcode = (int)(word & 0xFFFF);
            if (id == Display && opcode == 0)
            {
                throw new IOException($"The compositor refused a request: {ReadString(body[8..], out _)}");
            }

            if (id == callback)
            {
                return;
            }

            read?.Invoke(id, opcode, body);
        }
    }

    private void ReadExactly(byte[] buffer)
    {
        for (var done = 0; done < buffer.Length;)
        {
            var read = socket.Receive(buffer, done, buffer.Length - done, SocketFlags.None);
            done += read > 0 ? read : throw new IOException("The compositor closed the connection.");
        }
    }
}
