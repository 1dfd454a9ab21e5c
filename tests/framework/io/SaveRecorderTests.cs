/*
 * Tests when SaveRecorder runs reserved saves and how it packs the sections of a record while the
 * game state may change. The constructor builds just enough of an application for that: the test
 * thread poses as the UI thread and one form is in update mode. Manual saves are packed and
 * delivered within the call, whereas an auto save runs on a worker thread that the nested Recorder
 * notes and waits for. Delivered bytes are loaded back into a Property, so the assertions see what
 * was really saved.
 */
using System.Threading;
using tovel.plina.form;

namespace Mellowbite.Framework.Tests.Io;

public sealed class SaveRecorderTests : IDisposable
{
    readonly Application app = new();
    readonly StorageHost host;
    readonly Recorder recorder;

    public SaveRecorderTests()
    {
        // The host makes this application the current one, so it has to exist already; its field
        // initialiser sees to that.
        host = new StorageHost(app);
        app.uiThread_ = JThread.CurrentThread();
        app.Forms.formStack_.Add(new FormBase(0) { formProcMode_ = FormManagerBase.MODE_UPDATE });
        recorder = new Recorder(app);
    }

    public void Dispose()
    {
        // FormManagerBase is not among the types whose statics the host puts back, so its instance
        // is cleared here.
        FormManagerBase.instance_ = null;
        host.Dispose();
    }

    [Fact]
    public void Reserved_saves_wait_for_the_end_of_the_update_and_survive_each_others_failure()
    {
        var order = new List<bool>();
        var failing = new FailingRecorder(order.Add);
        failing.Lock();
        failing.SaveGame(auto: true, immediate: false);
        failing.SaveGame(auto: false, immediate: false);
        Assert.Empty(order);
        failing.Unlock(true);
        failing.Unlock(true);
        // False stands for the manual save, which runs first although it was requested second.
        // Both throw, yet each is tried exactly once and neither exception gets out of Unlock.
        Assert.Equal([false, true], order);
    }

    [Fact]
    public void A_manual_save_delivers_the_sections_and_leaves_the_record_unpacked()
    {
        recorder.Pack = id => [(byte)id];
        recorder.OnSaveGame(auto: false);
        Assert.Equal([[0], [1]], Assert.Single(recorder.Saves).bins);
        // Packed sections go into a copy; the record itself keeps its empty ones.
        Assert.All(recorder.Record.bins, Assert.Empty);
    }

    [Fact]
    public void A_section_that_keeps_changing_is_packed_first_with_the_update_held()
    {
        var packed = new List<int>();
        recorder.Pack = id =>
        {
            packed.Add(id);
            // This makes it look as if a new update began during packing, so no section can count
            // as unchanged.
            app.Forms.updateStartTime_++;
            return [(byte)(id * packed.Count)];
        };
        recorder.AutoSave();
        // After three rounds of 0, 1 the order turns round for a last pass that is accepted.
        Assert.Equal([0, 1, 0, 1, 0, 1, 1, 0], packed);
        // Section 1 is packed by calls 2, 4, 6 and 7, and its byte is its id times the call
        // number, so 7 proves that the last pass was delivered.
        Assert.Equal([[0], [7]], Assert.Single(recorder.Saves).bins);
        Assert.Equal([42], recorder.Saves[0].ints);
    }

    [Fact]
    public void A_second_request_makes_the_running_auto_save_start_over()
    {
        byte state = 1;
        recorder.Pack = _ =>
        {
            // The section is built before the new request, so it holds the old state. Without a
            // restart the save would be 1, 2 instead of 2, 2.
            byte[] section = [state];
            if (state == 1) recorder.OnSaveGame(auto: true);
            state = 2;
            return section;
        };
        recorder.AutoSave();
        Assert.Equal([[2], [2]], Assert.Single(recorder.Saves).bins);
    }

    [Fact]
    public void A_section_that_cannot_be_packed_delivers_nothing()
    {
        // Section 0 succeeds before section 1 throws on the worker, so a half-packed save exists
        // but must not be delivered.
        recorder.Pack = id => id == 0 ? [] : throw new InvalidOperationException();
        recorder.AutoSave();
        Assert.Empty(recorder.Saves);
    }

    sealed class Application : StorageHost.IdleApplication
    {
        public FormManagerBase Forms { get; } = new();

        public override FormManagerBase GetFormManager() => Forms;
    }

    sealed class FailingRecorder(Action<bool> saving) : SaveRecorder(true)
    {
        public override void OnSaveGame(bool auto)
        {
            saving(auto);
            throw new InvalidOperationException();
        }

        public override void OnSaveSystem() { }
    }

    sealed class Recorder(IApplication app) : SaveRecorder(true)
    {
        public Property Record { get; } = new(null, [42], null, null, [[], []]);

        public List<Property> Saves { get; } = [];

        public PackMethod Pack { get; set; }

        /// <summary>
        /// Set by the worker thread in PreSaveGame and read by the test thread, hence the volatile
        /// read.
        /// </summary>
        Thread worker;

        public void AutoSave()
        {
            OnSaveGame(auto: true);
            // The thread is unknown until PreSaveGame has run, so this first waits for it to
            // appear and then for it to end; only then may Saves be read. The field is not reset,
            // so a recorder is good for one call.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref worker) != null, 10_000) && worker.Join(10_000));
        }

        // No frame loop runs here; as the UI thread, the worker does not wait for one.
        public override void PreSaveGame() => (app.uiThread_, worker) = (JThread.CurrentThread(), Thread.CurrentThread);

        /// <summary>
        /// Pack is read at the time of the call, so a test has to set it before it requests a save.
        /// </summary>
        public override void OnSaveGame(bool auto) => SaveGame(auto, Record, Pack, null, Deliver, null, null, false);

        public override void OnSaveSystem() { }

        void Deliver(byte[] save)
        {
            Saves.Add(new Property());
            Saves[^1].Load(save);
        }
    }
}
