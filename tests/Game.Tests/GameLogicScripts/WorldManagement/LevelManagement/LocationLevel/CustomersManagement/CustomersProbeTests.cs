/*
 * Prints a trace of the first customer's visit to a shop with a single stocked item, for reading
 * in the test output. It contains no assertions, so it fails only when something throws. The loop
 * runs 6000 frames one by one, writes a line whenever the customer's state changes and adds
 * detailed snapshots of its movement within a fixed window of frames.
 */
using System.Diagnostics;
using CoreScripts.DataManagement.ItemsManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using Xunit.Abstractions;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

public sealed class CustomersProbeTests(ITestOutputHelper output) : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Probe()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        var oil = ItemBaseManager.GetItem("motoroil_1_small");
        TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 0, oil, 6);
        var shop = GameSession.Location!.GetController<ShopLevelLogicController>()!;
        shop.GetGoodsPriceController()!.SetPlayerPrice(oil, 7f);
        shop.OpenShop();
        var watch = Stopwatch.StartNew();
        CustomerLogicComponent? customer = null;
        var last = CustomerState.None;
        for (var f = 0; f < 6000; f++)
        {
            _session.RunFrames(1);
            // Once found, the first customer is kept, so the trace follows the same one even after
            // others arrive or it has left.
            customer ??= TheCustomers.All().FirstOrDefault();

            // The window and the step of 120 let through frames 1440, 1560, 1680, 1800 and 1920,
            // five snapshots at most.
            if (customer is not null && f % 120 == 0 && f > 1400 && f < 2000)
            {
                // The global:: prefix is needed because this namespace itself contains a
                // GameLogicScripts part, which a plain name would find first.
                var agent = customer.Entity.GetLogicComponent<global::GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers.NavMeshAgentLogicComponent>()!;
                // The tickables are read by reflection through the names "_tickables" and "Items".
                // Renaming either member still compiles, but then this line throws at run time.
                output.WriteLine($"  {f} {customer.Entity.CachedTransform.Position} {agent.GetMoveState()} pend={agent.GetAgent().PathPending} has={agent.GetAgent().HasPath} st={agent.GetAgent().PathStatus} dest={agent.GetAgent().Destination} rem={agent.GetAgent().RemainingDistance} stopped={agent.GetAgent().IsStopped} ticks={string.Join("/", ((System.Collections.IEnumerable)typeof(global::CoreScripts.EntitySystem.ReverseTickList<global::CoreScripts.EntitySystem.ITickable>).GetProperty("Items")!.GetValue(typeof(global::CoreScripts.EntitySystem.EntityController).GetField("_tickables", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(customer.Entity))!).Cast<object>().Select(o => o.GetType().Name))} enrolled={customer.Entity.IsTickEnrolled} board: {string.Join(", ", TheCustomers.Behaviour(customer).BlackBoard.GetValues().Select(kv => kv.Key + "=" + kv.Value))}");
            }
            if (customer is not null && customer.GetState() != last)
            {
                last = customer.GetState();
                output.WriteLine($"{f} {watch.ElapsedMilliseconds}ms {last} {customer.Entity.CachedTransform.Position} basket={customer.GetBasket().Count} wish={string.Join(",", customer.GetWishList().Select(w => w.Key.GetName() + "x" + w.Value))}");
            }
        }

        // Errors are printed in full, while the infos are narrowed to lines containing "customer"
        // in lower case, as the match is case-sensitive.
        output.WriteLine(string.Join("\n", _session.Errors.Concat(_session.Infos.Where(i => i.Contains("customer")))));
        _session.TakeErrors();
    }
}
