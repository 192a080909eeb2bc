using System.Reflection;

namespace Quendel.Data;

/// <summary>The record store: it makes one object of every record class, registers each in <see cref="Instance"/> and loads them.</summary>
public sealed class GameData
{
    private static readonly RunLocal<GameData?> MainStore = new();
    private static readonly RunLocal<DataProvider?> Provider = new();
    private static readonly RunLocal<Assembly?> Game = new();

    private readonly Signal OnSavedAll = new();
    private readonly Signal<BaseData> OnSavedData = new();

    public GameData(bool overrideMain, Type[] datas)
    {
        if (overrideMain)
            Main = this;

        foreach (var type in datas)
        {
            var data = (BaseData)Activator.CreateInstance(type)!;
            data.ListenOnSaved(() => OnSavedData.Raise(data));
            if (Runtime.IsPlaying)
                Instance.Set(data);
            Datas.Add(data);
        }
    }

    /// <summary>The store that <see cref="Init"/> made.</summary>
    public static GameData? Main
    {
        get => MainStore.Value;
        set => MainStore.Value = value;
    }

    /// <summary>Where records go unless told otherwise. One that is set before <see cref="Init"/> stays.</summary>
    public static DataProvider? DataProvider
    {
        get => Provider.Value;
        set => Provider.Value = value;
    }

    public List<BaseData> Datas { get; } = [];

    /// <summary>Where the game's own record classes are.</summary>
    internal static Assembly? GameAssembly
    {
        get => Game.Value;
        set => Game.Value = value;
    }

    internal static DataProvider InstalledProvider =>
        DataProvider ?? throw new InvalidOperationException("No data provider is installed.");

    private static GameData InstalledStore => Main ?? throw new InvalidOperationException("There is no record store.");

    /// <summary>The load-time hook.</summary>
    public static void Init()
    {
        DataProvider ??= new PrefsProvider();
        if (DataProvider.ShouldAutoLoad())
            GetNewInstance(overrideMain: true).LoadAllData();
    }

    public static GameData GetNewInstance(bool overrideMain) => new(overrideMain, [.. GetDerivedTypes<BaseData>()]);

    /// <summary>The concrete classes below <typeparamref name="T"/> in the game and the framework, as they are declared.</summary>
    public static List<Type> GetDerivedTypes<T>() =>
        [
            .. AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(assembly =>
                    assembly == GameAssembly || assembly.GetName().Name?.Contains(nameof(Quendel)) == true
                )
                .SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.MetadataToken))
                .Where(type => type != typeof(T) && type.IsAssignableTo(typeof(T)) && !type.IsAbstract),
        ];

    public static void SaveAll(Action? onSaved = null) => InstalledStore.SaveAllData(onSaved);

    public static void LoadAll(Action? onLoaded = null) => InstalledStore.LoadAllData(onLoaded);

    public static void Delete(string key, Action<bool>? onDeleted = null) =>
        InstalledProvider.DeleteData(key, deleted => onDeleted?.Invoke(deleted));

    public static void DeleteAll(Action<bool>? onDeleted = null) =>
        InstalledProvider.DeleteAll(deleted => onDeleted?.Invoke(deleted));

    public static T Get<T>()
        where T : BaseData => InstalledStore.GetData<T>();

    public static void Save<T>()
        where T : BaseData => InstalledStore.SaveData<T>();

    public List<BaseData> GetDatas() => Datas;

    /// <summary>Calls <paramref name="onSaved"/> whatever the outcome; the all-saved listeners hear only of full success.</summary>
    public void SaveAllData(Action? onSaved = null)
    {
        int savedCount = 0;
        int completedCount = 0;
        foreach (var data in Datas)
            data.Save(Count);

        void Count(bool saved)
        {
            if (saved && ++savedCount == Datas.Count)
                OnSavedAll.Raise();
            if (++completedCount == Datas.Count)
                onSaved?.Invoke();
        }
    }

    public void LoadAllData(Action? onLoaded = null)
    {
        int loadedCount = 0;
        foreach (var data in Datas)
            data.Load(Count);

        void Count()
        {
            if (++loadedCount == Datas.Count)
                onLoaded?.Invoke();
        }
    }

    /// <summary>Removes a stored text. The records in memory keep their values.</summary>
    public void DeleteData(string key, Action<bool>? onDeleted = null) => Delete(key, onDeleted);

    /// <summary>Removes every stored text. The records in memory keep their values.</summary>
    public void DeleteAllData(Action<bool>? onDeleted = null) => DeleteAll(onDeleted);

    public T GetData<T>()
        where T : BaseData => Datas.OfType<T>().First();

    public void SaveData<T>(Action<bool>? onSaved = null)
        where T : BaseData => GetData<T>().Save(onSaved);

    public void ListenOnAllDataSaved(Action onAllDataSavedCallbacks) => OnSavedAll.Add(onAllDataSavedCallbacks);

    public void UnListenOnAllDataSaved(Action onAllDataSavedCallbacks) => OnSavedAll.Remove(onAllDataSavedCallbacks);

    public void ListenOnDataSaved(Action<BaseData> onDataSavedCallbacks) => OnSavedData.Add(onDataSavedCallbacks);

    public void UnlistenOnDataSaved(Action<BaseData> onDataSavedCallbacks) => OnSavedData.Remove(onDataSavedCallbacks);
}
