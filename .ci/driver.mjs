// One copy of the game run by the driver: a command a line in, one JSON answer a line out.
import { spawn } from "node:child_process";
import { createWriteStream } from "node:fs";
import { createInterface } from "node:readline";

// Starts the driver with ARGS. Its diagnostic lines go to LOG when given. FAIL(why) is called on a failed command,
// with the answer's error; it must not return.
export function driver(dll, name, args, { log, fail }) {
  const child = spawn("dotnet", [dll, ...args], { stdio: ["pipe", "pipe", log ? "pipe" : "ignore"] });
  if (log) child.stderr.pipe(createWriteStream(log));
  const waiting = [];
  let closing = false;
  createInterface({ input: child.stdout }).on("line", (line) => {
    const answer = JSON.parse(line);
    if (waiting.length) waiting.shift()(answer);
  });
  child.on("exit", (code) => {
    if (!closing) fail(`${name}'s driver ended with ${code}`);
  });
  const ask = (command) => new Promise((resolve) => {
    waiting.push(resolve);
    child.stdin.write(command + "\n");
  });
  const must = async (command) => {
    const answer = await ask(command);
    if (!answer.ok) await fail(`${name}: ${command}: ${answer.error}`);
    return answer;
  };
  const shows = (view, wanted) =>
    view.screen === wanted || view.popups.includes(wanted) || view.texts.some((t) => t.includes(wanted));
  // The driver's own wait runs on game time, which may run ahead of a server's replies; this one looks again and
  // again, half a second of game time apart, for up to SECONDS of real time.
  const until = async (wanted, seconds = 60) => {
    const deadline = Date.now() + seconds * 1000;
    while (Date.now() < deadline) {
      await must("sleep 0.5");
      const view = await must("see");
      if (shows(view, wanted)) return view;
    }
    const last = await must("see");
    return fail(`${name}: ${wanted} did not appear; the screen is ${last.screen} with ${last.popups.join(", ")}: ${last.texts.join(" | ")}`);
  };
  const close = () => {
    closing = true;
    child.stdin.end();
    return new Promise((resolve) => (child.exitCode !== null ? resolve(child.exitCode) : child.on("exit", resolve)));
  };
  return { name, ask, must, until, shows, close };
}
