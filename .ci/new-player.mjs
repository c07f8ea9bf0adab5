// A new player's first visit, from an empty data folder: the first-run lessons followed to their end by the hand, the
// profile editor, the hub's welcome bonus and first streak day, a match against the computer to its result, a power
// bought in the shop, and an online match against the back end's computer with that power used, to its result and
// back to the hub. A failed step prints the driver's last lines and leaves a picture of the screen in WORK_DIR.
// Usage: node new-player.mjs DRIVER WORK_DIR [driver options...], DRIVER being the driver's .dll or its Windows .exe
import { driver, failer, firstSteps } from "./driver.mjs";

const [driverDll, work, ...options] = process.argv.slice(2);
const log = `${work}/new-player.log`;
let game;
const fail = failer(work, log, "new player", () => game);
setTimeout(() => fail("timed out"), 420000).unref();
game = driver(driverDll, "the new player", ["--data", `${work}/data`, ...options], { log, fail });
const { must, until, shows } = game;
const started = Date.now();
const step = (what) => console.log(`new player, ${Math.round((Date.now() - started) / 1000)} s: ${what}`);
const check = async (ok, why) => ok || fail(why);

// The wallet's coins: the first number drawn on the hub, in its top bar.
const coins = (view) => Number(view.texts.find((t) => /^\d+$/.test(t)));
// The hub once its wallet has stopped counting.
const settledHub = async () => {
  let view = await until("Play Online");
  for (let i = 0; i < 20; i++) {
    await must("sleep 0.5");
    const again = await must("see");
    if (coins(again) === coins(view)) return again;
    view = again;
  }
  return view;
};
// The count on a power's shop card: the "Owned" text after its name.
const owned = (view, power) => {
  const at = view.texts.indexOf(power);
  const text = view.texts.slice(at).find((t) => t.startsWith("Owned:"));
  return at < 0 || !text ? NaN : Number(text.slice("Owned:".length));
};
const target = (view, name) => view.targets.find((t) => t.name === name || t.label === name);
const openLines = (view) => view.targets.filter((t) => t.name.startsWith("line:")).map((t) => t.name);

const taps = await firstSteps(game, check);
step(`the five lessons took ${taps} taps`);

await must("tap Get");
await until("StreakRewardsPopup");
await must("tap Day 1");
await must("sleep 3");
let hub = await settledHub();
step(`the welcome bonus and the first day are taken: ${coins(hub)} coins`);
await check(coins(hub) > 0, "the wallet shows no coins after the bonus");

await must("tap Vs Computer");
await must("tap Easy");
await must("tap 6 x 3");
await must("wait GameplayScreen");
let lines = 0;
for (let view = await must("see"); view.screen === "GameplayScreen"; view = await must("see")) {
  await check(lines < 60, `the match against the computer did not end after ${lines} lines`);
  const open = openLines(view);
  if (view.texts.includes("Your turn") && open.length) {
    await must(`tap ${open[0]}`);
    lines++;
  }
  await must("sleep 0.3");
}
const result = await until("Home");
step(`the match against the computer ended on ${result.screen} after ${lines} lines of ours`);
await leaveResult();

hub = await settledHub();
await must("tap Shop");
await must("tap Power-Ups");
const before = await until("Owned:");
// Its price in coins, drawn after its name beside a coin.
const price = Number(before.texts.slice(before.texts.indexOf("Skip")).find((t) => t.includes('"Coins">'))?.replace(/.*>\s*/, ""));
await must("tap Buy Skip with Coins");
await until("ConfirmationPopup");
await must("tap Yes");
await must("sleep 2");
const after = await must("see");
await check(owned(after, "Skip") === owned(before, "Skip") + 1,
  `the shop shows ${owned(after, "Skip")} Skip owned after a purchase, from ${owned(before, "Skip")}`);
await must("tap Home");
const paid = await settledHub();
await check(price > 0 && coins(paid) === coins(hub) - price, `the wallet went from ${coins(hub)} to ${coins(paid)} for a power of ${price}`);
step(`a Skip bought for ${price} coins: ${coins(paid)} left, ${owned(after, "Skip")} owned`);
hub = paid;

await must("tap Play Online");
await must("tap Prize pool 0");
await must("wait PowerAndThemeSelectScreen");
await must("tap PickerTileSkipTurn");
const ready = await must("see");
await check(target(ready, "PowerSlot")?.label === "Skip", "the Skip power did not go into a slot");
await must("tap Play");
await until("GameplayScreen", 90);
// Skip draws a free line and keeps the move: once the server has applied it, that line is drawn and the slot is spent.
let skipped;
lines = 0;
for (let view = await must("see"); view.screen === "GameplayScreen"; view = await must("see")) {
  await check(lines < 80, `the online match did not end after ${lines} lines`);
  const open = openLines(view);
  if (!skipped && target(view, "power:SkipTurn") && open.length) {
    await must("tap power:SkipTurn");
    await must(`tap ${open[0]}`);
    const line = open[0];
    for (let i = 0; i < 10 && !skipped; i++) {
      await must("sleep 0.3");
      const seen = await must("see");
      if (!openLines(seen).includes(line) && !target(seen, "power:SkipTurn")) skipped = line;
    }
    if (skipped) {
      // The move stays ours: the next line drawn is drawn at once.
      const next = openLines(await must("see"))[0];
      if (next) {
        await must(`tap ${next}`);
        let drawn = false;
        for (let i = 0; i < 10 && !drawn; i++) {
          await must("sleep 0.2");
          drawn = !openLines(await must("see")).includes(next);
        }
        await check(drawn, `after Skip drew ${line.split(" ")[0]}, the move was not ours: ${next.split(" ")[0]} was not drawn`);
      }
    }
  } else if (open.length) {
    await must(`tap ${open[0]}`);
    lines++;
  }
  await must("sleep 0.3");
}
await check(skipped, "the Skip power was never used in the online match");
const online = await until("Home");
step(`the online match ended on ${online.screen} after ${lines} taps on lines; Skip drew ${skipped.split(" ")[0]}`);
await leaveResult();
step(`back on the hub with ${coins(await must("see"))} coins`);
const closed = game;
game = undefined;
const code = await closed.close();
await check(code === 0, `the driver ended with ${code}: a command failed or the game threw`);
process.exit(0);

// From a result screen, past its closing advert, home.
async function leaveResult() {
  for (let i = 0; i < 40; i++) {
    const view = await must("see");
    if (target(view, "Home")) break;
    if (target(view, "Close Ad")) await must("tap Close Ad");
    else await must("sleep 0.5");
  }
  await must("tap Home");
  await until("Play Online");
  await check(shows(await must("see"), "MainMenuScreen"), "Home did not lead to the hub");
}
