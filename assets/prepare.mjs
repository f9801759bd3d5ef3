// Run by Assets.targets: installs the fonts and glyphs, checks the picture table, and extracts the glyphs that it names.
import { execSync } from "node:child_process";
import fs from "node:fs";
import path from "node:path";
import { setTimeout as sleep } from "node:timers/promises";

const glyphPackage = "node_modules/@iconify-json/game-icons";
/**
 * Holds the text of the package-lock.json that was last installed. It lies inside node_modules, so
 * emptying that folder removes it too and the next run installs again.
 */
const stamp = "node_modules/.prepared";
const lock = "obj/prepare.lock";
const staleLockMs = 5 * 60 * 1000;

const read = (file) => fs.readFileSync(file, "utf8");

/** Projects build in parallel, and npm ci empties node_modules before it fills it. */
async function takeLock() {
  fs.mkdirSync("obj", { recursive: true });
  for (;;) {
    try {
      // Making a folder either succeeds or fails with EEXIST in one step, so of several runs only
      // one gets past this line.
      fs.mkdirSync(lock);
      // Registered only once the lock is taken, so a run that is still waiting leaves another's
      // lock in place when it exits. It also runs after process.exit in fail.
      process.on("exit", () => fs.rmSync(lock, { recursive: true, force: true }));
      // An interrupt would otherwise end the process without its exit handlers, and the lock would
      // stay.
      process.on("SIGINT", () => process.exit(1));
      return;
    } catch (error) {
      if (error.code !== "EEXIST") throw error;
      // The holder may let go between the failed mkdir and this look, which then gives undefined
      // instead of throwing.
      const held = fs.statSync(lock, { throwIfNoEntry: false });
      if (held && Date.now() - held.mtimeMs > staleLockMs) fs.rmSync(lock, { recursive: true, force: true });
      await sleep(200);
    }
  }
}

function install() {
  const wanted = read("package-lock.json");
  if (!fs.existsSync(stamp) || read(stamp) !== wanted) {
    try {
      execSync("npm ci --ignore-scripts --no-audit --no-fund --prefer-offline", { stdio: "inherit" });
    } catch {
      fail([`${path.resolve("package.json")}: error ASSETS: npm ci could not install the fonts and glyphs; see its output above.`]);
    }
  }
  // Reached only when the install succeeded or was not needed, since fail ends the process.
  fs.writeFileSync(stamp, wanted);
}

/** The rows of a table, without its header, blank lines and comments. */
function rows(file) {
  return read(file)
    .split(/\r?\n/)
    .map((text, index) => ({ text, cells: text.split("\t"), place: `${path.resolve(file)}(${index + 1})` }))
    .slice(1)
    .filter(({ text }) => text.trim() !== "" && !text.startsWith("#"));
}

function usedGlyphs(icons) {
  const palettes = new Set(rows("palettes.tsv").map(({ cells }) => cells[0]));
  const tables = fs.readdirSync("pictures").filter((name) => name.endsWith(".tsv")).sort();
  const pictures = tables.flatMap((name) => rows(`pictures/${name}`));
  // An "as:" row may repeat only a picture from this set, so one repeat cannot point to another.
  const originals = new Set(pictures.filter(({ cells }) => !cells[1]?.startsWith("as:")).map(({ cells }) => cells[0]));
  const places = new Map();
  const used = new Set();
  const errors = [];

  for (const { cells, place } of pictures) {
    const [key, shape = "", palette = "", badge = ""] = cells;
    const [badgeGlyph, badgePalette] = badge.split(":");
    const refuse = (reason) => errors.push(`${place}: error ASSETS: the picture "${key}" ${reason}.`);
    // Own keys only, or a name such as "constructor" would be found on the prototype.
    const useGlyph = (name) => (Object.hasOwn(icons, name) ? used.add(name) : refuse(`names the unknown glyph "${name}"`));
    const usePalette = (name) => palettes.has(name) || refuse(`names the unknown palette "${name}"`);

    // Keys that differ only in case clash as well: "ui/Map" after "ui/map" is refused.
    if (places.has(key.toLowerCase())) refuse(`is already at ${places.get(key.toLowerCase())}`);
    places.set(key.toLowerCase(), place);

    // "draw:map" gives the kind "draw:" and the name "map"; a bare "map" has no kind and names a
    // glyph.
    const [, kind, name] = shape.match(/^(draw:|as:)?(.*)/);
    if (!kind) useGlyph(name);
    if (kind === "draw:" && !fs.existsSync(`drawings/${name}.svg`)) refuse(`names the missing file drawings/${name}.svg`);
    if (kind === "as:" && !originals.has(name)) refuse(`repeats "${name}", which is no picture with a shape of its own`);
    // A glyph must have a palette, while the other kinds may leave it empty.
    if (palette || !kind) usePalette(palette);
    if (badgeGlyph) useGlyph(badgeGlyph);
    if (badgePalette) usePalette(badgePalette);
  }

  if (errors.length > 0) fail(errors);
  return [...used].sort();
}

function fail(errors) {
  errors.forEach((error) => console.error(error));
  process.exit(1);
}

/** Another build may be copying the file at this moment. */
function writeWhole(file, text) {
  fs.writeFileSync(`${file}.tmp`, text);
  fs.renameSync(`${file}.tmp`, file);
}

await takeLock();
install();

const { icons } = JSON.parse(read(`${glyphPackage}/icons.json`));
const { name, author, license } = JSON.parse(read(`${glyphPackage}/info.json`));
/**
 * Takes the first path's outline only; the space before d keeps id="..." from matching.
 */
const glyphs = usedGlyphs(icons).map((glyph) => `${glyph}\t${icons[glyph].body.match(/ d="([^"]*)"/)[1]}\n`);

writeWhole(
  "obj/GameIcons.txt",
  `The glyphs in glyphs.tsv are from ${name} (${author.url}), licensed under ${license.title}.\n` +
    `Their authors and the licence: ${license.url}\nThe game colours and outlines them.\n`,
);
writeWhole("obj/glyphs.tsv", `name\tpath\n${glyphs.join("")}`);
