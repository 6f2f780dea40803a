using System.Runtime.InteropServices;

namespace Craterfall.Desktop;

/// <summary>What one kind of draw cost, summed over the frames of a profile.</summary>
/// <param name="Milliseconds">Processor time of the drawing thread, the device's work included.</param>
/// <param name="Submitting">Of that, the time spent before the device was told to finish: a software device shades the vertices and
/// sorts the triangles into tiles then, on the drawing thread, while the tiles are shaded on as many threads as it has.</param>
/// <param name="Samples">Samples that passed the depth test, and so were shaded and written.</param>
public readonly record struct DrawCost(string Pass, string Shader, int Draws, double Milliseconds, double Submitting, long Samples);

/// <summary>
/// Times every draw on its own: the device is made to finish each before the next begins, and the drawing thread's processor
/// time is taken around it. With a software device run on the calling thread (Mesa's LP_NUM_THREADS=0), that is the draw's
/// whole cost, and it hardly changes with the load of the rest of the machine. Far slower than drawing as usual.
/// </summary>
public sealed unsafe class DrawProfile : IDisposable
{
    private const string Gl = "libGL.so.1";
    private const uint SamplesPassed = 0x8914;
    private const uint QueryResult = 0x8866;
    private const int ThreadClock = 3;

    private readonly Dictionary<(string Pass, string Shader), DrawCost> _costs = [];
    private readonly uint _query;
    private long _started;

    public DrawProfile()
    {
        uint query;
        GenQueries(1, &query);
        _query = query;
    }

    public int Frames { get; private set; }

    /// <summary>Costliest first.</summary>
    public IEnumerable<DrawCost> Costs => _costs.Values.OrderByDescending(cost => cost.Milliseconds);

    public void Reset()
    {
        _costs.Clear();
        Frames = 0;
    }

    public void Dispose()
    {
        var query = _query;
        DeleteQueries(1, &query);
    }

    internal void EndFrame() => Frames++;

    internal void Begin()
    {
        Finish();
        _started = ThreadTime();
        BeginQuery(SamplesPassed, _query);
    }

    internal void End(string pass, string shader)
    {
        var submitted = ThreadTime();
        EndQuery(SamplesPassed);
        Finish();
        var finished = ThreadTime();
        uint samples;
        GetQueryObject(_query, QueryResult, &samples);
        var sum = _costs.GetValueOrDefault((pass, shader), new DrawCost(pass, shader, 0, 0, 0, 0));
        _costs[(pass, shader)] = sum with
        {
            Draws = sum.Draws + 1,
            Milliseconds = sum.Milliseconds + (finished - _started) / 1e6,
            Submitting = sum.Submitting + (submitted - _started) / 1e6,
            Samples = sum.Samples + samples,
        };
    }

    private static long ThreadTime()
    {
        TimeSpec now;
        _ = ClockGetTime(ThreadClock, &now);
        return now.Seconds * 1_000_000_000 + now.Nanoseconds;
    }

    [DllImport(Gl, EntryPoint = "glFinish")]
    private static extern void Finish();

    [DllImport(Gl, EntryPoint = "glGenQueries")]
    private static extern void GenQueries(int count, uint* names);

    [DllImport(Gl, EntryPoint = "glDeleteQueries")]
    private static extern void DeleteQueries(int count, uint* names);

    [DllImport(Gl, EntryPoint = "glBeginQuery")]
    private static extern void BeginQuery(uint target, uint name);

    [DllImport(Gl, EntryPoint = "glEndQuery")]
    private static extern void EndQuery(uint target);

    [DllImport(Gl, EntryPoint = "glGetQueryObjectuiv")]
    private static extern void GetQueryObject(uint name, uint parameter, uint* value);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, TimeSpec* time);

    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
